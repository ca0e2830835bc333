/*
 * Builds the SVG fragments that decorate a pot: etched patterns and hoops for the far side, hoop
 * clasps and legs for the front. DrawBack clips the result of DrawEtching to the pot's inside, so
 * its lines may overrun the walls; DrawFront layers DrawFeet and DrawHoopEnds around the walls
 * itself. Patterns that need free space take their positions from Rows or Scatter, which keep a
 * margin from the middle section. Heights are in units and count upward until Px or Path converts
 * them, while bare numbers inside path strings are already pixels and count downward.
 */
using System.Text;

namespace Brimful.Content.Pots;

// Ornaments keep clear of the middle section, except for upright lines, which stretch well.
internal sealed partial class PotArt
{
    private const float EtchingOpacity = 0.24f;

    private bool Has(Ornament ornament) => _design.Ornaments.HasFlag(ornament);

    /// <summary>Heights a step apart, counted away from the middle section in both directions.</summary>
    private IEnumerable<(float Y, int Row)> Rows(float margin, float step)
    {
        // Row numbers start at 0 below the middle section and at 1 above it, so the two rows that
        // face each other across it differ in parity and staggered patterns keep alternating. A
        // section too low for its margins simply yields no rows.
        var row = 0;
        for (var y = _outline.Middle.Bottom - margin; y > PotOutline.WallThickness + margin / 2; y -= step)
            yield return (y, row++);

        row = 1;
        for (var y = _outline.Middle.Top + margin; y < _outline.Height - margin; y += step)
            yield return (y, row++);
    }

    /// <summary>Staggered points that lie well inside the walls.</summary>
    private IEnumerable<(Vector2 Point, int Index)> Scatter(float margin, float step) =>
        from line in Rows(margin, step * 0.75f)
        from column in Enumerable.Range(-3, 7)
        let point = new Vector2((column + line.Row % 2 * 0.5f) * step, line.Y)
        where Enumerable.Range(0, 8).All(i => _outline.Encloses(point + Maths.Direction(i * 45) * margin))
        select (point, column + 3 + line.Row);

    /// <summary>
    /// Collects the chosen ornaments into one path, so that they share a single stroke and
    /// overlapping lines don't add up to a darker spot. Hoops get a stroke of their own, wider and
    /// in the shade colour.
    /// </summary>
    private string DrawEtching()
    {
        var lines = new StringBuilder();
        // Rows also yields heights above the middle section, so the filter keeps the marks in the
        // bottom section and more than half a unit up.
        if (Has(Ornament.Scale))
            lines.AppendJoin("", Rows(0.2f, 0.3f).Where(line => line.Y < _outline.Middle.Bottom && line.Y > 0.5f).Select(Mark));
        // Five flutes at 1/6 to 5/6 of the width leave out the walls themselves.
        if (Has(Ornament.Flutes))
            lines.AppendJoin("", Enumerable.Range(1, 5).Select(i => Flute(i / 6f)));
        // The first call works downward from the middle section to the floor, the second upward
        // from it to the ceiling; Facets takes its direction from the order of the two heights.
        if (Has(Ornament.Facets))
            lines.Append(Facets(_outline.Bottom.Top, PotOutline.WallThickness)).Append(Facets(_outline.Top.Bottom, _outline.Ceiling));
        if (Has(Ornament.Waves))
            lines.AppendJoin("", Rows(0.3f, 0.85f).Select(line => Wave(line.Y)));
        // Index is never negative, so the remainder gives radii of 0.08, 0.13 or 0.18, all less
        // than the margin of 0.3 that Scatter keeps from the walls.
        if (Has(Ornament.Bubbles))
            lines.AppendJoin("", Scatter(0.3f, 0.95f).Select(dot => Ring(dot.Point, 0.08f + dot.Index % 3 * 0.05f)));
        if (Has(Ornament.Stars))
            lines.AppendJoin("", Scatter(0.28f, 0.95f).Select(dot => Star(dot.Point, 0.12f + dot.Index % 2 * 0.07f)));
        // Two threads, 0.28 and 0.48 below the rim at their left ends, each climbing 14 pixels
        // over a run of 400.
        if (Has(Ornament.ScrewTop))
            lines.Append($"M-200 {Px(0.28f - _outline.Height)}l400-14M-200 {Px(0.48f - _outline.Height)}l400-14");

        var hoops = string.Concat(_design.Hoops.Select(y => $"M-300 {Px(-_outline.FromDesign(y))}h600"));
        return Stroke(lines.ToString(), _design.Glass.Wall, 5, EtchingOpacity) + Stroke(hoops, _design.Glass.Shade, 17, 0.4f);
    }

    private static string Mark((float Y, int Row) line) => $"M{(line.Row % 2 == 0 ? 30 : 55)} {Px(-line.Y)}H90";

    /// <summary>
    /// The first curve sets the arch and each "t" mirrors the control point before it, so crests
    /// and troughs alternate. Eleven pieces of 50 pixels run from -275 to 275.
    /// </summary>
    private static string Wave(float y) => $"M-275 {Px(-y)}q25-20 50 0" + string.Concat(Enumerable.Repeat("t50 0", 10));

    /// <summary>
    /// Takes the same share of the opening at every sampled height, so the line bends with the
    /// walls on both sides, lopsided ones included.
    /// </summary>
    private string Flute(float share) => Path(
        from y in PotOutline.Heights(PotOutline.WallThickness + 0.02f, _outline.Height)
        let opening = _outline.OpeningAt(y)
        select new Vector2(Maths.Lerp(opening.Left, opening.Right, share), y));

    /// <summary>A zigzag of cuts between two heights, with upright cuts carried on into the middle section.</summary>
    private string Facets(float near, float far)
    {
        const int cuts = 6;
        // CopySign makes the small shifts follow the direction of travel. Going down from 1.7, the
        // cuts start at 1.6, and the far opening is measured 0.02 before the far height is
        // reached.
        var start = near + MathF.CopySign(0.1f, far - near);
        var (inner, outer) = (_outline.OpeningAt(start), _outline.OpeningAt(far + MathF.CopySign(0.02f, near - far)));
        Vector2 At(Opening opening, int i, float y) => new(Maths.Lerp(opening.Left, opening.Right, (float)i / cuts), y);

        var zigzag = Path(Enumerable.Range(0, cuts + 1).Select(i => i % 2 == 0 ? At(inner, i, start) : At(outer, i, far)));
        // Cuts 2 and 4 stand at the thirds of the width, below or above the zigzag's own points.
        // Both calls carry theirs to the centre of the middle section, where they meet if the
        // openings match.
        var uprights = string.Concat(new[] { 2, 4 }.Select(i => Path([At(inner, i, start), At(inner, i, _outline.Middle.Center)])));
        return zigzag + uprights + Path([At(inner, 0, start), At(inner, cuts, start)]);
    }

    private static string Ring(Vector2 center, float radius) =>
        Path(Enumerable.Range(0, 24).Select(i => center + Maths.Direction(i * 15) * radius)) + "Z";

    /// <summary>
    /// Even points lie at the full radius and odd ones at 0.35 of it, which makes a star with four
    /// tips.
    /// </summary>
    private static string Star(Vector2 center, float radius) =>
        Path(Enumerable.Range(0, 8).Select(i => center + Maths.Direction(i * 45) * radius * (i % 2 == 0 ? 1 : 0.35f))) + "Z";

    /// <summary>Where a hoop passes round the walls it shows as a golden clasp.</summary>
    private string DrawHoopEnds()
    {
        var center = Polyline.Offset(_outline.Wall, PotOutline.WallThickness / 2);
        // The same line from either end, so that a search along it by height comes upon one side
        // wall first or the other.
        Vector2[][] sides = [center, [.. center.Reverse()]];
        // The wall's position is looked up separately at both ends of the clasp, so that it leans
        // with a slanting wall.
        var clasps = string.Concat(
            from hoop in _design.Hoops
            let y = _outline.FromDesign(hoop)
            from side in sides
            select Path([new(Polyline.XAt(side, y - 0.06f), y - 0.06f), new(Polyline.XAt(side, y + 0.06f), y + 0.06f)]));
        // The wide dark stroke goes first; the golden one on top leaves 4.75 pixels of it showing
        // on each side as an outline.
        return Stroke(clasps, Plum, 21) + Stroke(clasps, "#ffc94d", 11.5f);
    }

    private string DrawFeet()
    {
        if (!Has(Ornament.Feet))
            return "";

        const float hip = 0.62f;
        // Only the right wall is measured and the left leg is its mirror image, so this ornament
        // belongs on pots with symmetrical walls.
        var x = _outline.OpeningAt(hip).Right + 0.05f;
        Vector2[] leg = [new(x - 0.04f, hip - 0.2f), new(x + 0.06f, 0.14f)];
        var legs = Path(leg) + Path(Polyline.Mirror(leg));
        // The "wall" gradient is defined by DrawFront, so the legs can only be coloured within
        // that drawing.
        return Stroke(legs, Plum, 28) + Stroke(legs, "url(#wall)", 18.5f);
    }
}
