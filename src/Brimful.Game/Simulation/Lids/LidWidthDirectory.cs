namespace Brimful.Lids;

public enum LidWidth
{
    Tiny,
    Small,
    Medium,
    Large,
}

/// <summary>The mouth width that each size of lid fits.</summary>
public sealed class LidWidthDirectory : Asset
{
    public required float TinyWidth { get; init; }

    public required float SmallWidth { get; init; }

    public required float MediumWidth { get; init; }

    public required float LargeWidth { get; init; }

    /// <summary>The size nearest to the width; on a tie the smaller.</summary>
    public LidWidth GetSizeCategory(float width)
    {
        ReadOnlySpan<float> widths = [TinyWidth, SmallWidth, MediumWidth, LargeWidth];
        var best = 0;
        for (var size = 1; size < widths.Length; size++)
        {
            if (MathF.Abs(widths[size] - width) < MathF.Abs(widths[best] - width))
                best = size;
        }

        return (LidWidth)best;
    }
}
