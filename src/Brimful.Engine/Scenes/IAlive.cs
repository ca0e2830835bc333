namespace Brimful.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IAlive
{
    bool IsAlive { get; }
}

public static class AliveExtensions
{
    /// <summary>The object, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? target) where T : class => target is IAlive { IsAlive: false } ? null : target;
}
