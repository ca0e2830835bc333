using System.Runtime.CompilerServices;

namespace Brimful.Engine.Graphics;

/// <summary>Four points, counter-clockwise from the bottom left.</summary>
[InlineArray(4)]
public struct Corners
{
    private Vector2 _first;
}

/// <summary>One textured four-sided piece of a frame.</summary>
public struct Quad
{
    public Picture Picture;

    /// <summary>Where the corners are on the screen.</summary>
    public Corners Screen;

    /// <summary>Where the corners are in the picture's frame: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Corners Source;

    public Color Bottom;
    public Color Top;

    /// <summary>How far the colours go to white, 0 to 1.</summary>
    public float Flash;

    /// <summary>Screen pixels per picture pixel, as drawn.</summary>
    public float Density;

    public Rect Clip;
}
