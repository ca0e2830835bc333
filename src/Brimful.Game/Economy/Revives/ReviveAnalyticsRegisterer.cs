/*
 * Listens to the two payment buttons and to the closing of RevivePrompt, and turns whichever comes
 * first into one analytics event. The _resultProcessed flag swallows later answers until Restart
 * clears it. Membership in RestartRuntimeSet lasts from creation to disposal.
 */
using Brimful.Levels;
using Brimful.PhaseDirectors;
using static Brimful.Revives.ReviveOfferAnalyticsEventDispatcher;

namespace Brimful.Revives;

/// <summary>Reports the player's first answer to a revive offer in each play of a level, whatever comes of the payment.</summary>
public sealed class ReviveAnalyticsRegisterer : Component, IRestart
{
    private readonly ReviveOfferAnalyticsEventDispatcher _dispatcher = new();
    private bool _resultProcessed;

    public event EventHandler? Restarted;

    public required RevivePrompt RevivePrompt { get; init; }

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required IntCounter Score { get; init; }

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public void Restart()
    {
        _resultProcessed = false;
        Restarted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        RevivePrompt.AdActivationToggle.Button.Clicked += () => Report(RevivePromptResult.AcceptedWatchAd);
        RevivePrompt.CoinActivationToggle.Button.Clicked += () => Report(RevivePromptResult.AcceptedCoin);
        // Closing with true needs no report, as the click that led to it has made one. A video
        // left unearned closes with false, but that rejection is dropped because the click was
        // already counted.
        RevivePrompt.Closed += (_, isAccepted) =>
        {
            if (!isAccepted)
                Report(RevivePromptResult.Rejected);
        };
        RestartRuntimeSet.Add(this);
    }

    protected override void OnDisposed() => RestartRuntimeSet.Remove(this);

    private void Report(RevivePromptResult result)
    {
        if (_resultProcessed)
            return;

        // Set before sending, and the outcome of Dispatch is not looked at, so a failed send is
        // not repeated.
        _resultProcessed = true;
        var level = ActiveLevelDefinition.LevelDefinition;
        // 150 points towards a level score of 200 give 0.75, and 250 points give 1.
        var progress = Maths.Clamp01((float)Score.Value / level.Score);
        _dispatcher.Dispatch(LevelDirectory.GetLevelIndex(level), PhaseResultRegistry.GetCompletedPhases(), progress, result);
    }
}
