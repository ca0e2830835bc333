using Brimful.GameDirectors;
using Brimful.PhaseDirectors;

namespace Brimful.Levels;

/// <summary>A way out of running play: at once early on, and after a question when there is something to lose.</summary>
public abstract class LeaveRequestHandler : Component
{
    private Prompt? _prompt;

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required GameDirectorBase GameDirector { get; init; }

    public int PromptMinCompletedPhases { get; init; }

    public string PromptTitle { get; init; } = "Quit";

    public string PromptMessage { get; init; } = "Are you sure?";

    public void Request()
    {
        if (!GameDirector.IsRunning || _prompt is not null)
            return;

        if (PhaseResultRegistry.GetCompletedPhases() < PromptMinCompletedPhases)
        {
            Leave();
            return;
        }

        _prompt = PromptLauncher.Instance!.Launch(PromptTitle, PromptMessage, PromptButton.AcceptReject);
        _prompt.AddCallback(OnAnswered);
    }

    protected abstract void Leave();

    // Play goes on behind the prompt. Were it left open, accepting it would throw a win away.
    protected override void OnCreate() => GameDirector.StateManager.StateChanged += (_, _) =>
    {
        if (!GameDirector.IsRunning)
            _prompt?.Close(false);
    };

    private void OnAnswered(bool isAccepted)
    {
        _prompt = null;
        if (isAccepted)
            Leave();
    }
}
