/*
 * Draws glossy buttons and discs as SVG sprites from two colours, given as 0xRRGGBB. Slab and Disc
 * work out the size and the path of the highlight, and Shape writes the markup they share. Results
 * stay in a static cache, so asking again for the same paint and size returns the same sprite.
 */
using System.Collections.Concurrent;
using static System.FormattableString;

namespace Brimful.Content.Kit;

/// <summary>A glossy gradient with the plum outline, and the shapes that are painted in it.</summary>
public sealed record Paint(uint Top, uint Bottom)
{
    public static readonly Paint Green = new(0x8fe666, 0x3bb54f);
    public static readonly Paint Coral = new(0xff8473, 0xe0444c);
    public static readonly Paint Violet = new(0xa678e8, 0x7048bd);
    public static readonly Paint Gold = new(0xffe37a, 0xf5a021);
    public static readonly Paint Sky = new(0x7fdcf7, 0x3a9fdc);
    public static readonly Paint Cream = new(0xfffdf5, 0xffe6b8);
    public static readonly Paint Grey = new(0xc9c6d4, 0x938ea6);

    private const float Outline = 5;
    private const float LargestRadius = 44;

    /// <summary>
    /// A record compares by value, so two paints with equal colours share entries. The flag keeps a
    /// slab and a disc of the same size apart.
    /// </summary>
    private static readonly ConcurrentDictionary<(Paint, float Height, bool IsRound), Sprite> Shapes = new();

    /// <summary>A rounded slab of that height, sliced so that it takes any width.</summary>
    public Sprite Slab(float height) => Shapes.GetOrAdd((this, height, false), _ =>
    {
        var radius = MathF.Min(height * 0.42f, LargestRadius);
        // Slab(64) has radius 26.88 and width 81.76. Slices of 36.88 at both ends leave 8 in the
        // middle to stretch.
        var (width, shine) = (2 * radius + 28, Maths.Clamp(height * 0.1f, 4, 10));
        var inset = radius * 0.8f;
        return Shape("Slab", width, height, radius, Invariant($"M{inset} {Outline + shine + 1}H{width - inset}"), shine)
            .Sliced(new Insets(radius + 10, 0));
    });

    public Sprite Disc(float size) => Shapes.GetOrAdd((this, size, true), _ =>
    {
        // An arc about the disc's centre, across its upper left. Invariant keeps decimal commas
        // out of the path.
        var shine = Invariant($"M{size * 0.17f} {size * 0.38f}A{size * 0.35f} {size * 0.35f} 0 0 1 {size * 0.38f} {size * 0.17f}");
        return Shape("Disc", size, size, size / 2, shine, size * 0.06f);
    });

    /// <summary>
    /// The stroke of 5 is centred 3 inside the edge, so it reaches to 0.5 from the border and is
    /// not clipped.
    /// </summary>
    private Sprite Shape(string name, float width, float height, float radius, string shine, float shineWidth) =>
        Sprite.FromSvg(name, new Rect(0, 0, width, height), Invariant($"""
            <linearGradient id="paint" x2="0" y2="1">
              <stop stop-color="#{Top:x6}"/><stop offset="1" stop-color="#{Bottom:x6}"/>
            </linearGradient>
            <rect x="3" y="3" width="{width - 6}" height="{height - 6}" rx="{radius - 3}"
                  fill="url(#paint)" stroke="#4a2b3a" stroke-width="{Outline}"/>
            <path d="{shine}" fill="none" stroke="#fff" stroke-width="{shineWidth}" stroke-linecap="round" opacity=".5"/>
            """));
}
