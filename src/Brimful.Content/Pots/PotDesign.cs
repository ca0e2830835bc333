namespace Brimful.Content.Pots;

/// <summary>A corner of a pot's inner wall, in hundredths of a unit out from the axis and up from the floor.</summary>
/// <param name="Round">How far along both sides the corner is rounded off.</param>
public readonly record struct Corner(int X, int Y, int Round = 0)
{
    public Vector2 Point => new Vector2(X, Y) / 100;

    public static implicit operator Corner((int X, int Y) corner) => new(corner.X, corner.Y);

    public static implicit operator Corner((int X, int Y, int Round) corner) => new(corner.X, corner.Y, corner.Round);
}

/// <summary>The colours of a kind of glass: its walls, and the far side that is seen through them.</summary>
/// <param name="Density">The far side's opacity. Warm colours need more of it, or a cool backdrop turns them muddy.</param>
public sealed record Glass(string Wall, string Shade, string Back, float Density = 0.42f)
{
    public static readonly Glass Clear = new("#f2fcff", "#bfe6f7", "#1f6f86");
    public static readonly Glass Bottle = new("#e4ffd9", "#96dfa0", "#176b45");
    public static readonly Glass Amber = new("#fff0c9", "#f7bf72", "#b8481a", 0.68f);
    public static readonly Glass Cobalt = new("#dfeaff", "#93b2f7", "#23449c");
    public static readonly Glass Rose = new("#ffe9f0", "#f9a9c4", "#c02c6c", 0.62f);
    public static readonly Glass Violet = new("#f3e6ff", "#c3a1f0", "#6a2cb0", 0.52f);
}

[Flags]
public enum Ornament
{
    None = 0,

    /// <summary>Measuring marks up the bottom section.</summary>
    Scale = 1 << 0,
    Flutes = 1 << 1,
    Facets = 1 << 2,
    Bubbles = 1 << 3,
    Waves = 1 << 4,
    Stars = 1 << 5,

    /// <summary>The screw thread of a jar.</summary>
    ScrewTop = 1 << 6,

    /// <summary>Two legs under a round belly.</summary>
    Feet = 1 << 7,
}

/// <summary>
/// One pot as it is authored. Its walls run from the floor to the rim and never turn downward. Every mouth is as wide as one of
/// the lids, no ledge is level (what lands on it must roll off) and no nook is too low for a flake.
/// </summary>
/// <param name="Stretch">The height, where both walls are upright, at which the middle section is let in.</param>
public sealed record PotDesign(string ID, string Name, float Difficulty, Glass Glass, int Stretch, Corner[] Wall)
{
    /// <summary>The left wall of a lopsided pot, with x counted leftward.</summary>
    public Corner[]? LeftWall { get; init; }

    /// <summary>The wall between two mouths, from the right one's inner rim down to the axis.</summary>
    public Corner[]? Bridge { get; init; }

    public Ornament Ornaments { get; init; }

    /// <summary>The heights of hoops around the pot.</summary>
    public int[] Hoops { get; init; } = [];
}
