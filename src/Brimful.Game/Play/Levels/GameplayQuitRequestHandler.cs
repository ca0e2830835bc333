namespace Brimful.Levels;

/// <summary>Lets the back key give a level or an arcade run up.</summary>
public sealed class GameplayQuitRequestHandler : LeaveRequestHandler, IBackButtonReceiver
{
    public required BackButtonReceiversRuntimeList RuntimeList { get; init; }

    public void ReceiveBackButton() => Request();

    protected override void Leave() => GameDirector.StateManager.SetState(GameDirector.OverState);

    protected override void OnActivated() => RuntimeList.Add(this);

    protected override void OnDeactivated() => RuntimeList.Remove(this);
}
