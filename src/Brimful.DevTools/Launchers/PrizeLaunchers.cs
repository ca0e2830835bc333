/*
 * Opens reward dialogs on demand, with one launcher for each kind. Every Launch calls Open from
 * the base class, which despawns that launcher's last dialog if it is still active and spawns one
 * from the pool, and then initializes what it got. Launchers do not close each other's dialogs.
 */
using Brimful.DailyOffers;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.DevTools.Launchers;

public sealed class CoinKernelsLauncher : DialogLauncher<CoinRewardSetDialog>
{
    public int CoinRewardCount { get; init; } = 4;

    public required CoinRewardSetGenerator RewardSetGenerator { get; init; }

    /// <summary>
    /// Draws the set from the count and the stored reward history. If there is no history yet, the
    /// generator is given null for the entries.
    /// </summary>
    public void Launch()
    {
        var history = DataManager.Instance.GetObject<RewardDataListWrapper>(PlayerDataKey.CoinRewardHistory);
        Open().Initialize(RewardSetGenerator.GetRewardSet(CoinRewardCount, history?.Entries));
    }
}

public sealed class CoinPrizeLauncher : DialogLauncher<CoinRewardDialog>
{
    public int RewardCoins { get; set; }

    public void Launch() => Open().Initialize(RewardCoins);
}

public sealed class GemPrizeLauncher : DialogLauncher<GemRewardDialog>
{
    public int Gems { get; set; }

    public void Launch() => Open().Initialize(Gems);
}

/// <summary>Opens today's skin offer, whether or not the offer wall would show it.</summary>
public sealed class PeriodicDropLauncher : DialogLauncher<PeriodicOfferDialog>
{
    public void Launch() => Open().Initialize();
}

public sealed class SkinKernelsLauncher : DialogLauncher<SkinRewardSetDialog>
{
    public required SkinRewardSetGenerator RewardSetGenerator { get; init; }

    /// <summary>
    /// The director gets its generator before it is told to present, because the rewards come from
    /// there.
    /// </summary>
    public void Launch()
    {
        var director = Open().Director;
        director.Initialize(RewardSetGenerator);
        director.PresentRewards();
    }
}

/// <summary>Opens a dialog about one skin: the default popcorn, unless another is named.</summary>
public abstract class SkinLauncher<T> : DialogLauncher<T> where T : Dialog
{
    public required SkinDirectory SkinDirectory { get; init; }

    /// <summary>
    /// The lookup's result is not checked, so a skinID without a definition would pass null on to
    /// the dialog.
    /// </summary>
    protected SkinDefinition Skin(string skinID) => SkinDirectory.GetSkinDefinition(skinID == "" ? PopcornSkins.s07 : skinID)!;
}

public sealed class SkinPrizeLauncher : SkinLauncher<SkinRewardDialog>
{
    public void Launch(string skinID) => Open().Initialize(Skin(skinID));
}

public sealed class SkinPurchaseLauncher : SkinLauncher<SkinPurchasedDialog>
{
    public void Launch(string skinID) => Open().Initialize(Skin(skinID));
}
