namespace Brimful.Startup;

/// <summary>Makes room for the tweens of a busy pot before play needs it.</summary>
public sealed class TweenCapacityInitializer : Component
{
    public int TweenersCapacity { get; init; }

    public int SequencesCapacity { get; init; }

    protected override void OnCreate()
    {
        Tween.SetCapacity(TweenersCapacity + SequencesCapacity);
        Node.Destroy();
    }
}
