namespace Brimful.Stoves;

/// <summary>Makes a stove as wide as its pot: its parts stretch, and as many nozzles are shown as have room.</summary>
public sealed class StoveFitter : Component
{
    private const float MinWidth = 2.4f;
    private const float PostInset = 0.22f;
    private const float NozzleSpacing = 0.52f;

    /// <summary>Each is drawn as wide as the pot plus its margin.</summary>
    public required (SpriteRenderer Sprite, float Margin)[] Stretched { get; init; }

    public required Node LeftPost { get; init; }

    public required Node RightPost { get; init; }

    public required Node[] Nozzles { get; init; }

    /// <summary>Call it while the stove is off: a nozzle that is hidden hears of no change of level.</summary>
    public void Fit(float potWidth)
    {
        var width = MathF.Max(potWidth, MinWidth);
        foreach (var (sprite, margin) in Stretched)
            sprite.Size = sprite.Size with { X = width + margin };

        var span = width - 2 * PostInset;
        LeftPost.At(-span / 2, LeftPost.LocalPosition.Y);
        RightPost.At(span / 2, RightPost.LocalPosition.Y);

        var count = Math.Min(Maths.RoundToInt(span / NozzleSpacing) - 1, Nozzles.Length);
        for (var i = 0; i < Nozzles.Length; i++)
            Nozzles[i].At(span * ((i + 1f) / (count + 1) - 0.5f), Nozzles[i].LocalPosition.Y).SetActive(i < count);

        foreach (var applier in Node.Get<Stove>().HeatControllers)
        {
            if (applier is HeatApplier box)
                box.Size = box.Size with { X = width };
        }
    }
}
