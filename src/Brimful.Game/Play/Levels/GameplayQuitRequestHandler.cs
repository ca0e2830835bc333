using Brimful.GameDirectors;
using Brimful.PhaseDirectors;

namespace Brimful.Levels;

/// <summary>Lets the back key give a level up: at once early on, and after a question when there is something to lose.</summary>
public sealed class GameplayQuitRequestHandler : Component, IBackButtonReceiver
{
    private Prompt? _prompt;

    public required BackButtonReceiversRuntimeList RuntimeList { get; init; }

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required GameDirector GameDirector { get; init; }

    public int PromptMinCompletedPhases { get; init; }

    private bool IsLevelRunning => GameDirector.StateManager.State is not null && !GameDirector.HasLevelEnded;

    public void ReceiveBackButton()
    {
        if (!IsLevelRunning || _prompt is not null)
            return;

        if (PhaseResultRegistry.GetCompletedPhases() < PromptMinCompletedPhases)
        {
            Quit();
            return;
        }

        _prompt = PromptLauncher.Instance!.Launch("Quit", "Are you sure?", PromptButton.AcceptReject);
        _prompt.AddCallback(OnAnswered);
    }

    // Play goes on behind the prompt. Were it left open, accepting it would turn a win into a game over.
    protected override void OnCreate() => GameDirector.StateManager.StateChanged += (_, _) =>
    {
        if (!IsLevelRunning)
            _prompt?.Close(false);
    };

    protected override void OnActivated() => RuntimeList.Add(this);

    protected override void OnDeactivated() => RuntimeList.Remove(this);

    private void OnAnswered(bool isAccepted)
    {
        _prompt = null;
        if (isAccepted)
            Quit();
    }

    private void Quit() => GameDirector.StateManager.SetState(GameDirector.LevelOverState);
}
