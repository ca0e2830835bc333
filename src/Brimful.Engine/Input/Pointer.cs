namespace Brimful.Engine.Input;

/// <summary>The mouse as a finger. The record is live: whoever keeps it from a press reads the current position ever after.</summary>
public sealed class Pointer
{
    /// <summary>Tells fingers apart. A mouse is always finger 0.</summary>
    public int Id { get; init; }

    /// <summary>Viewport pixels from the bottom left; beyond the viewport when the mouse has left it.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }
}
