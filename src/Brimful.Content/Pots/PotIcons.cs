/*
 * Draws a pot's inside and walls as one small SVG, scaled to fit a square of fixed size, and keeps
 * one sprite for each design ID. Of hands out the sprite, and Draw runs only when the sprite asks
 * for its picture.
 */
using System.Collections.Concurrent;
using static System.FormattableString;

namespace Brimful.Content.Pots;

/// <summary>Small pictures of the pots, 80 units square, drawn from their outlines.</summary>
public static class PotIcons
{
    /// <summary>
    /// Leaves 10 units free on each side of the 80, more than the 4.25 by which the dark stroke
    /// spreads beyond its line.
    /// </summary>
    private const float Extent = 60;

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();

    /// <summary>
    /// Keyed by ID alone, so a second design with the same ID would get the first one's picture.
    /// </summary>
    public static Sprite Of(PotDesign design) => Drawn.GetOrAdd(design.ID, id => new Sprite($"Pot icon {id}", () => Draw(design)));

    private static string Draw(PotDesign design)
    {
        var outline = new PotOutline(design, stepDegrees: 10);
        var (least, greatest) = (outline.Interior.Aggregate(Vector2.Min), outline.Interior.Aggregate(Vector2.Max));
        var (size, middle) = (greatest - least, (least + greatest) / 2);
        // The longer side fills the extent and the negative y turns the pot upright for SVG. An
        // interior of 3 by 4 is scaled by 15, to 45 by 60.
        var scale = new Vector2(1, -1) * Extent / MathF.Max(size.X, size.Y);
        var walls = Path(outline.Wall) + Path(outline.Bridge);
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -40 80 80" fill="none" stroke-linecap="round" stroke-linejoin="round">
              <path d="{Path(outline.Interior)}" fill="{design.Glass.Back}" opacity=".6"/>
              <path d="{walls}" stroke="{PotArt.Plum}" stroke-width="8.5"/>
              <path d="{walls}" stroke="{design.Glass.Wall}" stroke-width="3"/>
            </svg>
            """);

        // An empty bridge gives an empty string here, so it can be appended without a check.
        string Path(Vector2[] line) => string.Concat(line
            .Select(point => (point - middle) * scale)
            .Select((point, i) => Invariant($"{(i == 0 ? 'M' : 'L')}{point.X:0.#} {point.Y:0.#}")));
    }
}
