namespace Brimful.Skins;

/// <summary>The templates of one popcorn skin. Each popcorn template carries a popcorn and a <see cref="SpawnManager"/>.</summary>
public sealed class PopcornSkinAssetDirectory : Asset
{
    /// <summary>The skin's scene decoration, if it has one.</summary>
    public Template? SceneCustomizer { get; init; }

    public required IReadOnlyList<WeightedObject> PopcornTemplates { get; init; }

    public required IReadOnlyList<WeightedObject> GiantPopcornTemplates { get; init; }
}
