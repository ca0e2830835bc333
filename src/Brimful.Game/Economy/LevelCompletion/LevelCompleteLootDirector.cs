/*
 * Leads the level-complete screen through its states. PresentCoinRewards has the prize for the
 * active level shown. ProcessCoinRewardAccepted then either draws skin prizes and sets the
 * animator's trigger, or goes straight to the next level. The drawn prizes wait in _skinRewards
 * until PresentSkinRewards shows them, so the draw has to come first. StateChanged lets others
 * follow the course.
 */
using Brimful.Levels;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.LevelCompletion;

public enum LevelCompleteLootDirectorState
{
    None,
    CoinReward,
    SkinReward,
    ShutDown,
}

/// <summary>
/// The course of the level-complete screen: coins, a skin prize if the player can pay for one, and the next level. Its steps are called
/// by the screen's animation and buttons.
/// </summary>
public sealed class LevelCompleteLootDirector : Component
{
    public const string SkinRewardTrigger = "SkinReward";

    private List<RewardData> _skinRewards = [];

    public event EventHandler? StateChanged;

    public required ChildLoader Loader { get; init; }

    public required Animator Animator { get; init; }

    public required LevelCompleteDirector LevelCompleteDirector { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelCompleteRewardSetDirector CoinRewardSetDirector { get; init; }

    public required SkinRewardSetDirector SkinRewardSetDirector { get; init; }

    public required SkinRewardSetGenerator SkinRewardSetGenerator { get; init; }

    public LevelCompleteLootDirectorState State { get; private set; }

    public void PresentCoinRewards()
    {
        SetState(LevelCompleteLootDirectorState.CoinReward);
        CoinRewardSetDirector.PresentRewards(LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition));
    }

    public void ProcessCoinRewardAccepted()
    {
        // Nothing is drawn unless the player can pay. A draw that yields null ends the same way as
        // a lack of means: the next level is loaded.
        if (SkinRewardSetDirector.IsAffordable && DrawSkinRewards() is { } rewards)
        {
            _skinRewards = rewards;
            Animator.SetTrigger(SkinRewardTrigger);
        }
        else
        {
            LoadNextLevel();
        }
    }

    public void PresentSkinRewards()
    {
        SetState(LevelCompleteLootDirectorState.SkinReward);
        SkinRewardSetDirector.PresentRewards(_skinRewards);
    }

    public void LoadNextLevel()
    {
        // Announced before the next level is loaded, so that listeners can still read this level's
        // prize, as the coin analytics do.
        SetState(LevelCompleteLootDirectorState.ShutDown);
        LevelCompleteDirector.LoadNextLevel();
    }

    protected override void OnActivated()
    {
        // Assigned past SetState, so the reset for a new showing raises no event.
        State = LevelCompleteLootDirectorState.None;
        if (Loader.LoadState != LoadState.Loading)
            Animator.Advance(0);
    }

    private List<RewardData>? DrawSkinRewards()
    {
        var count = SkinRewardSetDirector.KernelCount;
        var openCount = DataManager.Instance.GetRewardHistory(PlayerDataKey.SkinRewardHistory).Count;
        // With an empty skin history, all kernels hold the same skin, so whichever the player
        // opens gives it: a count of 3 makes three rewards of one skin. If no such skin is left to
        // pick, the usual draw below runs with an openCount of 0.
        if (openCount == 0 && PickFirstPrize() is { } skin)
            return [.. Enumerable.Range(0, count).Select(_ => skin.ToReward())];

        return SkinRewardSetGenerator.GetRewardSet(count, openCount, out var rewards) ? rewards : null;
    }

    // The first prize is one that the player cannot miss in the next level.
    private SkinDefinition? PickFirstPrize() => SkinRewardSetGenerator.RewardAvailabilityCalculator.AvailableLockedRewards
        .Where(skin => skin is { Category: SkinCategory.Popcorn, Rarity: Rarity.Rare })
        .ToList()
        .PickRandomValue();

    private void SetState(LevelCompleteLootDirectorState state)
    {
        // Repeating a state raises no event. A second LoadNextLevel therefore does not make the
        // analytics report the coin prize twice.
        if (State == state)
            return;

        // Stored before the event is raised, because listeners read State to learn which step has
        // come.
        State = state;
        StateChanged?.Invoke(this);
    }
}
