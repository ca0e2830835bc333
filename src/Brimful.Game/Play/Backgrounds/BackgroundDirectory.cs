namespace Brimful.Backgrounds;

/// <param name="Background">Its root has a <see cref="Backgrounds.Background"/>.</param>
/// <param name="Color">What the camera shows beyond the picture.</param>
public sealed record BackgroundData(string ID, Template? Background, Color Color);

/// <summary>The backgrounds that levels can name.</summary>
public sealed class BackgroundDirectory : Asset
{
    public required IReadOnlyList<BackgroundData> Entries { get; init; }
}
