namespace Brimful.Engine.Animation;

/// <summary>The tracks and events of one variant of a state.</summary>
internal sealed class Clip
{
    public List<(AnimatedValue Value, Curve Curve)> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    public List<(float Time, Action Action)> Events { get; } = [];

    public float Duration { get; set; }

    public Clip Copy()
    {
        var copy = new Clip { Duration = Duration };
        copy.Tracks.AddRange(Tracks);
        copy.Events.AddRange(Events);
        return copy;
    }
}
