using Brimful.Lids;

namespace Brimful.Content.Lids;

/// <summary>Builds the lids and the handle of a pot skin. Every skin's lid has the same shape and weight, so that all play alike.</summary>
public static class LidTemplates
{
    private const float Overhang = 0.22f;
    private const float RimHeight = 0.17f;
    private const float DomeHeight = 0.45f;

    // The solver keeps solids this far apart; without it a lid would hop as it is unlocked.
    internal const float SeatGap = 0.015f;

    private static readonly float[] MouthWidths = [1.6f, 2.2f, 2.9f, 3.6f];
    private static readonly float[] Masses = [3, 3.5f, 4, 4.5f];

    public static LidWidthDirectory Widths => Asset.Once(() => new LidWidthDirectory
    {
        TinyWidth = MouthWidths[0],
        SmallWidth = MouthWidths[1],
        MediumWidth = MouthWidths[2],
        LargeWidth = MouthWidths[3],
    });

    /// <summary>A lid may strain a little over a perfect pot. It spoils the pot only once the gap is plain to see.</summary>
    public static LidDefittingDetector DefittingDetector =>
        Asset.Once(() => new LidDefittingDetector { PositionalThreshold = 0.14f, RotationalThreshold = 4 });

    /// <param name="sprite">Pivots on the centre of the lid's underside.</param>
    public static Template Lid(string name, LidWidth width, Sprite sprite) => new(name, node =>
    {
        (node.Tag, node.Layer) = (Tags.Lid, Layers.OutPotLayer);
        node.Add<SpawnManager>();
        node.AddSprite(sprite, Order.Lid);

        var half = MouthWidths[(int)width] / 2 + Overhang;
        var lid = node.Add(new Lid
        {
            Body = node.AddBody(Masses[(int)width], drag: 0.3f, angularDrag: 1),
            Collider = node.AddPolygon(
            [
                new(-half, SeatGap), new(half, SeatGap), new(half, RimHeight), new(half * 0.6f, DomeHeight - 0.06f),
                new(0, DomeHeight), new(-half * 0.6f, DomeHeight - 0.06f), new(-half, RimHeight),
            ]),
        });
        LidSounds.AddTo(lid);
    });

    /// <param name="sprite">The right handle, pivoting where it meets the wall. It has no collider: nothing may come to rest on it.</param>
    public static Template Handle(string name, Sprite sprite) => new(name, node =>
    {
        node.Add<SpawnManager>();
        node.AddSprite(sprite, Order.PotBack - 1);
    });
}
