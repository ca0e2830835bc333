namespace Brimful.Skins;

public enum SkinCategory
{
    Popcorn = 0,
    Tap = 1,
    Pot = 2,
}

public enum SkinUnlockMethod
{
    /// <summary>Never handed out as a prize or in an offer.</summary>
    None = 0,

    /// <summary>May be won as a prize or bought in a daily offer.</summary>
    Reward = 1,
}

/// <summary>What the game knows of a skin before its templates are loaded.</summary>
public abstract record SkinDefinition
{
    /// <summary>Three characters, unique across all categories.</summary>
    public required string ID { get; init; }

    public required string Name { get; init; }

    public required Sprite Icon { get; init; }

    public Rarity Rarity { get; init; }

    public SkinUnlockMethod UnlockMethod { get; init; }

    public IReadOnlyList<SkinKeyValuePair> KeyValuePairs { get; init; } = [];

    public abstract SkinCategory Category { get; }
}

public sealed record PopcornSkinDefinition : SkinDefinition
{
    /// <summary>Whether players may record their own voice lines for this skin.</summary>
    public bool IsCustomAudioRecordingsEnabled { get; init; }

    public override SkinCategory Category => SkinCategory.Popcorn;

    /// <summary>Where its <see cref="PopcornSkinAssetDirectory"/> is found.</summary>
    public string GetResourcePath() => $"PopcornSkins/{ID}AssetDirectory";
}

public sealed record TapSkinDefinition : SkinDefinition
{
    public override SkinCategory Category => SkinCategory.Tap;

    /// <summary>Where its template is found.</summary>
    public string GetResourcePath() => $"TapSkins/{ID}Tap";
}

public sealed record PotSkinDefinition : SkinDefinition
{
    public override SkinCategory Category => SkinCategory.Pot;

    /// <summary>Where its <see cref="PotSkinAssetDirectory"/> is found.</summary>
    public string GetResourcePath() => $"PotSkins/{ID}AssetDirectory";
}

/// <summary>An author's note on a skin: a text key and the path of something that belongs to it.</summary>
public sealed record SkinKeyValuePair(string Key, string Path)
{
    public static IReadOnlyList<string> GetKeys() => Keys.All;

    public static bool ValidateKey(string key) => GetKeys().Contains(key);
}

/// <summary>A skin as a candidate of a weighted pick.</summary>
public sealed record WeightedSkinDefinition(SkinDefinition Item, float Weight = 1) : Weighted<SkinDefinition>(Item, Weight);
