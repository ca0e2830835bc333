using Brimful.Rewards;

namespace Brimful.Offers;

/// <summary>Leads to the skin kernels while the player can afford one and has skins left to win.</summary>
public sealed class SkinPrizeOfferButtonManager : OfferButtonManager
{
    public required OfferButtonSlot ButtonSlot { get; init; }

    public required SkinRewardAvailabilityCalculator RewardAvailability { get; init; }

    public required SkinRewardSetGenerator RewardSetGenerator { get; init; }

    /// <summary>A template with a <see cref="SkinRewardSetDialog"/> on its root.</summary>
    public required Template Dialog { get; init; }

    public override bool IsAvailable() =>
        RewardAvailability.AreAnyRewardsAvailable() && DataManager.Instance.GetInt(PlayerDataKey.Coins) >= RewardHelper.PrizeThreshold;

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute()
    {
        if (IsAvailable())
            GlobalPoolManager.Instance[Dialog].Spawn<SkinRewardSetDialog>().Initialize(RewardSetGenerator);
        else
            Refuse();
    }

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;
}
