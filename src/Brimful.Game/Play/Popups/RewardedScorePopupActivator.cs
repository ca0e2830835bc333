/*
 * Notes the score when play starts and, on the change to the transition state, shows the gain
 * since then if the latest result is a pass. Both steps hang on the game director's state changes.
 */
using Brimful.GameDirectors;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Popups;

/// <summary>Shows what a passed pot scored as the camera leaves it.</summary>
public sealed class RewardedScorePopupActivator : Component
{
    private int _previousScore;

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required GameDirectorBase GameDirector { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    public required RewardedScorePopup Popup { get; init; }

    /// <summary>What one point of the counter is shown as.</summary>
    public int PointValue { get; init; } = 1;

    /// <summary>
    /// False while there are no results yet.
    /// </summary>
    private bool HasLastPotPassed => PhaseResultRegistry.Results is [.., { Category: PhaseResultCategory.Passed }];

    protected override void OnCreate() => GameDirector.StateManager.StateChanged += (_, change) =>
    {
        if (change.NewValue == GameDirector.PlayState)
            _previousScore = ScoreCounter.Value;
        else if (change.NewValue == GameDirector.TransitionState && HasLastPotPassed)
            Popup.Popup((ScoreCounter.Value - _previousScore) * PointValue);
    };
}
