/*
 * Turns a pot design into SVG sprites for the far side, the front, the heat glow and the light in
 * each mouth. The constructor traces the outline and fixes every sprite's window, but the drawing
 * itself is put off until a sprite asks for its SVG. The three sections of a side share one lazily
 * made string and differ only in the part of it that they show, so lines and gradients run on
 * across the seams. Drawing code works in pot units with y upward from the floor; Px and Path turn
 * these into pixels with y downward.
 */
using System.Text;
using Brimful.Pots;
using static System.FormattableString;

namespace Brimful.Content.Pots;

/// <summary>Draws a pot from its outline. Each section's sprites are windows on one drawing of the whole pot.</summary>
internal sealed partial class PotArt
{
    public const string Plum = "#4a2b3a";

    /// <summary>
    /// Finer than the step PotModel uses for colliders, because corners are seen here at full size.
    /// </summary>
    private const float CurveStepDegrees = 5;
    /// <summary>
    /// Both the height of the light's window and the length of its fade, so that the light has
    /// faded out exactly at the window's lower edge.
    /// </summary>
    private const float MouthLightDepth = 0.6f;
    private const float Tuck = 0.03f;

    private readonly PotDesign _design;
    private readonly PotOutline _outline;
    private readonly float _halfWidth;

    public PotArt(PotDesign design)
    {
        _design = design;
        _outline = new PotOutline(design, CurveStepDegrees);
        // Rounded to a hundredth of a unit: a width of 4.304 gives 215.2, then 215, then 2.15.
        _halfWidth = MathF.Round(_outline.Width * 50) / 100;
        // The fields above must be set by now, since Slice and Window read the outline and the
        // half width at once. Only the drawing is deferred.
        Backs = Slice("back", new Lazy<string>(DrawBack));
        Fronts = Slice("front", new Lazy<string>(DrawFront));
        Glow = Window("glow", 0, _outline.Bottom.Top, new(0, _outline.Bottom.Center), DrawGlow);

        var rim = _outline.Height;
        MouthLights =
        [
            .. _outline.Mouths.Select((mouth, i) =>
                Window($"mouth {i}", rim - MouthLightDepth, rim, new(mouth.Center, rim), () => DrawMouthLight(i))),
        ];
    }

    /// <summary>The far side, behind the content; one sprite for each <see cref="PotSection"/>.</summary>
    public Sprite[] Backs { get; }

    /// <summary>The walls and their shine, in front of the content.</summary>
    public Sprite[] Fronts { get; }

    /// <summary>Centred like the bottom section.</summary>
    public Sprite Glow { get; }

    /// <summary>White, to be tinted; each pivots on its mouth.</summary>
    public Sprite[] MouthLights { get; }

    /// <summary>The inside, reaching a little under the walls so that no hairline shows between the two.</summary>
    private Vector2[] Inside => [.. Polyline.Offset(_outline.Wall, Tuck), .. Polyline.Offset(_outline.Bridge, Tuck)];

    /// <summary>
    /// Path leaves a line open; the Z closes it across the rim.
    /// </summary>
    private string InsidePath => Path(Inside) + "Z";

    /// <summary>
    /// The invariant culture matters: a decimal comma would be read as a separator within SVG path
    /// data.
    /// </summary>
    private static string Px(float units) => Invariant($"{units * Sprite.PixelsPerUnit:0.##}");

    /// <summary>
    /// Negates y because SVG counts downward. An empty line would give a lone "M", so callers must
    /// leave empty lines out.
    /// </summary>
    private static string Path(IEnumerable<Vector2> line) => "M" + string.Join("L", line.Select(point => $"{Px(point.X)} {Px(-point.Y)}"));

    private static string Stroke(string path, string color, float pixels, float opacity = 1) => Invariant(
        $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{pixels}" opacity="{opacity}" stroke-linecap="round" """)
        + """stroke-linejoin="round"/>""";

    /// <summary>
    /// With userSpaceOnUse the ends are positions in the pot's drawing and not shares of the
    /// shape's box, so a colour sits at the same place in every section.
    /// </summary>
    private static string Gradient(string id, Vector2 from, Vector2 to, params (float At, string Color, float Opacity)[] stops) =>
        $"""<linearGradient id="{id}" gradientUnits="userSpaceOnUse" """
        + $"""x1="{Px(from.X)}" y1="{Px(-from.Y)}" x2="{Px(to.X)}" y2="{Px(-to.Y)}">"""
        + string.Concat(stops.Select(s => Invariant($"""<stop offset="{s.At}" stop-color="{s.Color}" stop-opacity="{s.Opacity}"/>""")))
        + "</linearGradient>";

    private Sprite[] Slice(string name, Lazy<string> drawing) =>
    [
        .. from which in Enum.GetValues<PotSection>()
           let section = _outline[which]
           select Window(
               $"{name} {which}", section.Bottom, section.Top, new(0, section.Center), () => drawing.Value, which == PotSection.Middle),
    ];

    private Sprite Window(string name, float bottom, float top, Vector2 pivot, Func<string> draw, bool isStretched = false)
    {
        // The pivot becomes the origin of the picture. With a section from 0 to 1.7 and the pivot
        // at 0.85, the view starts at -0.85 and is 1.7 high, and the group below moves the drawing
        // down by 0.85 to match.
        var viewBox = $"{Px(-_halfWidth - pivot.X)} {Px(pivot.Y - top)} {Px(2 * _halfWidth)} {Px(top - bottom)}";
        return new Sprite($"Pot {_design.ID} {name}", Svg) { HasEqualRows = isStretched };

        string Svg() => $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">
            <g transform="translate({Px(-pivot.X)} {Px(pivot.Y)})">{draw()}</g></svg>
            """;
    }

    // Only gradients that run sideways look the same however the middle is stretched.
    private string Sideways(string id, params (float, string, float)[] stops) =>
        Gradient(id, new(-_halfWidth, 0), new(_halfWidth, 0), stops);

    /// <summary>
    /// The glass is thinnest a third of the way across and denser toward both sides. A density of
    /// 0.42 gives opacities of 0.54, 0.42 and 0.6; a density above 0.82 would push the last stop
    /// past 1.
    /// </summary>
    private string DrawBack()
    {
        var (color, density) = (_design.Glass.Back, _design.Glass.Density);
        return new StringBuilder()
            .Append(Sideways("far", (0, color, density + 0.12f), (0.35f, color, density), (1, color, density + 0.18f)))
            .Append($"""<path d="{InsidePath}" fill="url(#far)"/><clipPath id="inside"><path d="{InsidePath}"/></clipPath>""")
            .Append($"""<g clip-path="url(#inside)">{DrawEtching()}</g>""")
            .ToString();
    }

    /// <summary>
    /// Later pieces cover earlier ones: the walls hide the upper ends of the legs, and the clasps
    /// lie on top of the walls. The narrower glass stroke leaves the dark one visible along both
    /// edges.
    /// </summary>
    private string DrawFront()
    {
        var glass = _design.Glass;
        // A pot with one mouth has an empty bridge, which CenterLine can't take because it looks
        // up points by index.
        var walls = CenterLine(_outline.Wall) + (_outline.Bridge is [] ? "" : CenterLine(_outline.Bridge));
        return new StringBuilder()
            .Append(Sideways("wall", (0, glass.Wall, 1), (0.45f, glass.Wall, 1), (1, glass.Shade, 1)))
            .Append(DrawFeet())
            .Append(DrawShine())
            .Append(Stroke(walls, Plum, PotOutline.WallThickness * Sprite.PixelsPerUnit))
            .Append(Stroke(walls, "url(#wall)", 11.5f))
            .Append(DrawHoopEnds())
            .ToString();
    }

    /// <summary>The middle of a wall, ending where its round lip just reaches the rim.</summary>
    private string CenterLine(Vector2[] wall)
    {
        const float half = PotOutline.WallThickness / 2;
        var line = Polyline.Offset(wall, half);
        var lip = _outline.Height - half;
        // The line must start and end at or above the lip, with some points below it; otherwise
        // the neighbours used for the two ends don't exist.
        var (first, last) = (Array.FindIndex(line, point => point.Y < lip), Array.FindLastIndex(line, point => point.Y < lip));
        // Finds the point at the lip's height between a point under it and one over it. With a lip
        // of 3.4 between heights 3 and 3.5, it goes 0.8 of the way.
        Vector2 End(Vector2 under, Vector2 over) => Vector2.Lerp(under, over, (lip - under.Y) / (over.Y - under.Y));
        return Path([End(line[first], line[first - 1]), .. line[first..(last + 1)], End(line[last], line[last + 1])]);
    }

    private string DrawShine()
    {
        var inset = Polyline.Offset(_outline.Wall, -0.17f);
        // The wall is listed from the left rim down to the floor and up to the right rim, so
        // everything up to the first floor point is the left side. The index is found in the wall
        // but used on the inset line, which relies on Offset keeping the points one to one. The
        // 0.001 absorbs rounding.
        var left = inset[..(Array.FindIndex(_outline.Wall, point => point.Y <= PotOutline.WallThickness + 0.001f) + 1)];
        string Streak(float from, float to) =>
            Stroke(Path(PotOutline.Heights(from, to).Select(y => new Vector2(Polyline.XAt(left, y), y))), "#fff", 10, 0.45f);

        // A gap in the streak must not fall into the middle section, where it would be stretched.
        var start = MathF.Min(1.05f, _outline.Bottom.Top - 0.1f);
        // If the bottom section ends at 0.9, the long streak starts at 0.8 and the short one runs
        // from 0.44 to 0.56, so the gap lies wholly below the middle.
        return Streak(start, _outline.Height - 0.8f) + Streak(start - 0.36f, start - 0.24f);
    }

    /// <summary>
    /// The heat is strongest at height 0 and fades to nothing at the top of the bottom section,
    /// where the sprite's window ends, so no edge shows there.
    /// </summary>
    private string DrawGlow() =>
        Gradient("heat", new(0, _outline.Bottom.Top), Vector2.Zero, (0, "#ff9a3c", 0), (1, "#ff6a24", 0.95f))
        + $"""<path d="{InsidePath}" fill="url(#heat)"/>""";

    private string DrawMouthLight(int mouth)
    {
        // Gives 0 for a single mouth, -1 for the left of two and 1 for the right. It has no answer
        // for a third mouth.
        var side = _outline.Mouths.Length == 1 ? 0 : mouth * 2 - 1;
        // Pulls points on the other mouth's side onto the axis, so that only this mouth's half is
        // lit. For the left mouth, a point at x = 1.2 moves to 0. A single mouth changes nothing,
        // as the product is 0.
        var room = Inside.Select(point => point.X * side < 0 ? point with { X = 0 } : point);
        return Gradient("light", new(0, _outline.Height), new(0, _outline.Height - MouthLightDepth), (0, "#fff", 1), (1, "#fff", 0))
            + $"""<path d="{Path(room)}Z" fill="url(#light)"/>""";
    }
}
