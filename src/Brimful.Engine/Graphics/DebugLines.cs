/*
 * Collects line segments in a list held per run, which Draw puts into a draw list through the
 * camera's matrix. Circle and Box break down into calls of Line, and adding and drawing both go
 * through State.Current, which drops expired segments.
 */
namespace Brimful.Engine.Graphics;

/// <summary>Thin lines over the world, for visualisers. Each lasts for one frame, or for some real seconds.</summary>
public static class DebugLines
{
    private const float Width = 2;
    private const int CircleSegments = 24;

    public static void Line(Vector2 from, Vector2 to, Color color, float seconds = 0) =>
        PerRun.Get<State>().Current().Add(new Segment(from, to, color, Time.Real + seconds));

    public static void Circle(Vector2 center, float radius, Color color, float seconds = 0)
    {
        for (var i = 0; i < CircleSegments; i++)
            Line(Point(i), Point(i + 1), color, seconds);

        // Points lie 15 degrees apart, and point 24 falls back on point 0, which closes the ring.
        Vector2 Point(int index) => center + Maths.Direction(index * 360f / CircleSegments) * radius;
    }

    public static void Box(Rect box, Color color, float seconds = 0)
    {
        var corners = Boxes.CornersOf(box);
        for (var i = 0; i < 4; i++)
            Line(corners[i], corners[(i + 1) % 4], color, seconds);
    }

    internal static void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        // Only the ends are transformed, so the width stays the same at any zoom.
        foreach (var line in PerRun.Get<State>().Current())
            list.AddLine(Vector2.Transform(line.From, toScreen), Vector2.Transform(line.To, toScreen), Width, line.Color);
    }

    private readonly record struct Segment(Vector2 From, Vector2 To, Color Color, float Until);

    private sealed class State
    {
        private readonly List<Segment> _segments = [];
        private int _frame;

        public List<Segment> Current()
        {
            // Expiry runs at the first access in a frame. A line of zero seconds added after that
            // is still there for each draw of the frame, and goes at the first access of a later
            // one.
            if (_frame != Time.FrameCount)
                _segments.RemoveAll(static segment => segment.Until <= Time.Real);
            _frame = Time.FrameCount;
            return _segments;
        }
    }
}
