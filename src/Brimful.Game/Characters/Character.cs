namespace Brimful.Characters;

/// <summary>The somebody on a flake: the one door through which its emotions are shown and its messages arrive.</summary>
public sealed class Character : Component
{
    public const string Dead = "Dead";

    private static readonly int DeadHash = Animator.Hash(Dead);

    private int[] _emotionHashes = [];

    public event EventHandler? Killed;

    public event EventHandler<EventData>? MessageAdded;

    public required Animator Animator { get; init; }

    public required EmotionalDirectory EmotionalDirectory { get; init; }

    /// <summary>Every hit that it receives becomes a message.</summary>
    public Targetable? Targetable { get; init; }

    /// <summary>False from <see cref="Kill"/> until the node is deactivated. It says nothing about destruction.</summary>
    public new bool IsAlive { get; private set; } = true;

    /// <summary>The newest message of each text.</summary>
    public Dictionary<string, EventData> Messages { get; } = new(5);

    /// <summary>Starts an emotion unless the character is dead. It does no ranking.</summary>
    public bool ActivateEmotionalTrigger(int triggerHash)
    {
        if (IsAlive)
            Animator.SetTrigger(triggerHash);
        return IsAlive;
    }

    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Animator.SetTrigger(DeadHash);
        Killed?.Invoke(this);
    }

    /// <summary>The rank of the emotion now showing, or -1 when none shows.</summary>
    public int GetAnimatorEmotionalRank() => Array.IndexOf(_emotionHashes, Animator.CurrentState.TagHash);

    /// <summary>The name of the emotion now showing, or the empty text.</summary>
    public string GetActiveEmotion() => GetAnimatorEmotionalRank() is >= 0 and var rank ? EmotionalDirectory.Hierarchy[rank] : "";

    public void AddMessage(EventData message)
    {
        Messages[message.String ?? ""] = message;
        MessageAdded?.Invoke(this, message);
    }

    protected override void OnCreate()
    {
        _emotionHashes = [.. EmotionalDirectory.Hierarchy.Select(Animator.Hash)];
        Targetable?.Hit += (_, message) => AddMessage(message);
    }

    protected override void OnDeactivated()
    {
        Messages.Clear();
        IsAlive = true;
    }
}
