namespace Brimful.Common.Controls;

public interface IBackButtonReceiver
{
    void ReceiveBackButton();
}

/// <summary>The active receivers in the order of their activation.</summary>
public sealed class BackButtonReceiversRuntimeList : RuntimeList<IBackButtonReceiver>;

/// <summary>Says what the back key does while its node is the newest to listen.</summary>
public sealed class BackButtonReceiver : Component, IBackButtonReceiver
{
    public event Action? BackReceived;

    public required BackButtonReceiversRuntimeList RuntimeList { get; init; }

    public bool PlayClickAudio { get; init; } = true;

    public void ReceiveBackButton()
    {
        // An overlay that is closing has had its answer, and must not get a second from the key.
        if (Node.FindInParents<Canvas>() is { Interactable: false })
            return;

        if (PlayClickAudio)
            ClickPlayer.Instance?.Play();
        BackReceived?.Invoke();
    }

    protected override void OnActivated() => RuntimeList.Add(this);

    protected override void OnDeactivated() => RuntimeList.Remove(this);
}
