using Brimful.Pots;

namespace Brimful.Content.Pots;

/// <summary>A horizontal stretch inside a pot.</summary>
public readonly record struct Opening(float Left, float Right)
{
    public float Width => Right - Left;

    public float Center => (Left + Right) / 2;
}

/// <summary>A band of an outline between two heights: the region inside it, and its walls with that region on their left.</summary>
internal sealed record OutlineSection(float Bottom, float Top, Vector2[] Interior, Vector2[][] Walls)
{
    public float Center => (Bottom + Top) / 2;
}

/// <summary>
/// The inner face of a pot at scale 1 with its base on y = 0. Pictures, colliders and measures all come from here,
/// so they cannot disagree.
/// </summary>
internal sealed class PotOutline
{
    public const float WallThickness = 0.21f;
    public const float MiddleHeight = 0.2f;

    private const float SampleStep = 0.05f;

    private readonly Vector2[] _right, _left;

    /// <param name="stepDegrees">How coarsely curves are followed.</param>
    public PotOutline(PotDesign design, float stepDegrees)
    {
        var stretch = WallThickness + design.Stretch / 100f;
        var (rightLow, rightHigh) = TraceWall(design.Wall);
        var (leftLow, leftHigh) = TraceWall(design.LeftWall ?? design.Wall);
        (leftLow, leftHigh) = (Polyline.Mirror(leftLow), Polyline.Mirror(leftHigh));
        Vector2[] rightMiddle = [rightLow[^1], rightHigh[0]], leftMiddle = [leftHigh[^1], leftLow[0]];

        // The point on the axis only served to round the floor's corners.
        Vector2[] bowl = [.. leftLow[..^1], .. rightLow[1..]];
        Bridge = design.Bridge is null ? [] : TraceBridge(design.Bridge, stepDegrees);
        Wall = [.. leftHigh, .. bowl, .. rightHigh];
        (_right, _left) = ([.. rightLow, .. rightHigh], [.. leftHigh, .. leftLow]);

        var (leftRim, rightRim) = (leftHigh[0].X, rightHigh[^1].X);
        Mouths = Bridge is [] ? [new(leftRim, rightRim)] : [new(leftRim, Bridge[^1].X), new(Bridge[0].X, rightRim)];
        Vector2[][] topWalls = Bridge is [] ? [leftHigh, rightHigh] : [leftHigh, rightHigh, Bridge];
        Bottom = new(0, stretch, Polyline.Tidy(bowl), [Polyline.Tidy(bowl)]);
        Middle = new(stretch, stretch + MiddleHeight, [.. leftMiddle, .. rightMiddle], [leftMiddle, rightMiddle]);
        Top = new(Middle.Top, rightHigh[^1].Y, [.. leftHigh, .. rightHigh, .. Bridge], topWalls);

        (Vector2[] Low, Vector2[] High) TraceWall(Corner[] corners)
        {
            var (low, high) = Polyline.Split(Polyline.Raise(Polyline.Trace([(0, 0), .. corners], stepDegrees), WallThickness), stretch);
            return (low, Polyline.Raise(high, MiddleHeight));
        }
    }

    /// <summary>From the left rim round the floor to the right rim.</summary>
    public Vector2[] Wall { get; }

    /// <summary>The wall between two mouths, from right to left; empty with one mouth.</summary>
    public Vector2[] Bridge { get; }

    public Vector2[] Interior => [.. Wall, .. Bridge];

    /// <summary>From left to right.</summary>
    public Opening[] Mouths { get; }

    public OutlineSection Bottom { get; }

    public OutlineSection Middle { get; }

    public OutlineSection Top { get; }

    public float Height => Top.Top;

    public float Width => 2 * (Wall.Max(point => MathF.Abs(point.X)) + WallThickness);

    /// <summary>The greatest height up to which the inside is one open room.</summary>
    public float Ceiling => Bridge is [] ? Height : Bridge.Min(point => point.Y);

    /// <summary>The narrowest passage on the way up. A foot that tapers towards the floor is none.</summary>
    public float Bottleneck => Heights(1, Height).Select(y => OpeningAt(y).Width).Concat(Mouths.Select(mouth => mouth.Width)).Min();

    public OutlineSection this[PotSection section] => section == PotSection.Top ? Top : section == PotSection.Middle ? Middle : Bottom;

    public static IEnumerable<float> Heights(float from, float to) =>
        Enumerable.Range(0, Math.Max(Maths.FloorToInt((to - from) / SampleStep) + 1, 1)).Select(i => from + i * SampleStep);

    /// <summary>The outline's height for one given in a design's measure.</summary>
    public float FromDesign(int y) => WallThickness + y / 100f is var height && height > Bottom.Top ? height + MiddleHeight : height;

    /// <summary>From outer wall to outer wall, whatever bridge lies between.</summary>
    public Opening OpeningAt(float y) => new(Polyline.XAt(_left, y), Polyline.XAt(_right, y));

    /// <summary>What is open at every height between the two.</summary>
    public Opening OpeningThrough(float from, float to) =>
        Heights(from, to).Select(OpeningAt).Aggregate((a, b) => new Opening(MathF.Max(a.Left, b.Left), MathF.Min(a.Right, b.Right)));

    /// <summary>Whether the point is inside by more than rounding.</summary>
    public bool Encloses(Vector2 point)
    {
        const float margin = 0.002f;
        var (left, right) = OpeningAt(point.Y);
        var isInBridge = Bridge is not [] && point.Y > Ceiling - margin && MathF.Abs(point.X) < Polyline.XAt(Bridge, point.Y) + margin;
        return point.Y > WallThickness + margin && point.Y < Height && point.X > left + margin && point.X < right - margin && !isInBridge;
    }

    private static Vector2[] TraceBridge(Corner[] half, float stepDegrees)
    {
        var mirrored = half[..^1].Reverse().Select(corner => corner with { X = -corner.X });
        Corner[] whole = [.. half[..^1], half[^1] with { Round = 12 }, .. mirrored];
        return Polyline.Raise(Polyline.Trace(whole, stepDegrees), WallThickness + MiddleHeight);
    }
}
