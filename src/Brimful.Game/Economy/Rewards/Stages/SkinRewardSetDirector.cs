using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>Sells a skin prize. The price is charged together with the grant, so leaving before the pop is free.</summary>
public sealed class SkinRewardSetDirector : RewardSetDirector
{
    public const string RestartTrigger = "Restart";

    private SkinRewardSetGenerator? _generator;

    /// <summary>No prize can be presented, and the player has been told why.</summary>
    public event Action? Terminated;

    public required SkinRewardAvailabilityCalculator RewardAvailability { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    public required int PrizeCoinCost { get; init; }

    public bool IsAffordable => DataManager.Instance.GetInt(PlayerDataKey.Coins) >= PrizeCoinCost;

    public bool CanPresent => IsAffordable && RewardAvailability.AreAnyRewardsAvailable();

    public void Initialize(SkinRewardSetGenerator rewardSetGenerator) => _generator = rewardSetGenerator;

    /// <summary>Presents a set from the generator given to <see cref="Initialize"/>, or refuses with a prompt.</summary>
    public void PresentRewards()
    {
        var generator = _generator ?? throw new InvalidOperationException("The director has been given no generator.");
        var openCount = DataManager.Instance.GetRewardHistory(PlayerDataKey.SkinRewardHistory).Count;
        if (CanPresent && generator.GetRewardSet(KernelCount, openCount, out var rewards))
        {
            PresentRewards(rewards);
            return;
        }

        PromptLauncher.Instance!.Launch("Error", IsAffordable ? "No prizes available" : "Insufficient coins", PromptButton.Accept);
        Terminated?.Invoke();
    }

    /// <summary>Has the screen clear the stage for another prize.</summary>
    public void Restart() => Animator.SetTrigger(RestartTrigger);

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardGranted += (_, reward) => Grant(reward);
    }

    private void Grant(RewardData reward)
    {
        var data = DataManager.Instance;
        switch (reward)
        {
            case { IsDuplicate: true }:
                data.UnlockSkin(reward.ID);
                data.AddGems(reward.Value);
                break;
            case { Type: RewardType.Skin }:
                data.UnlockSkin(reward.ID);
                data.SetSelectedSkin(SkinDirectory.GetSkinDefinition(reward.ID));
                break;
            case { Type: RewardType.Gem }:
                data.AddGems(reward.Value);
                break;
            default:
                throw new InvalidOperationException();
        }

        data.AddSkinRewardToHistory(reward);
        data.ConsumeCoins(Math.Min(PrizeCoinCost, data.GetInt(PlayerDataKey.Coins)));
        data.Save();
    }
}
