namespace Brimful.Skins;

/// <summary>The templates of one pot skin: a lid for each mouth width, and the right-hand handle.</summary>
public sealed class PotSkinAssetDirectory : Asset
{
    public required Template TinyLid { get; init; }

    public required Template SmallLid { get; init; }

    public required Template MediumLid { get; init; }

    public required Template LargeLid { get; init; }

    public required Template PotHandle { get; init; }
}
