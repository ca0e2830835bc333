namespace Brimful.Skins;

/// <summary>The catalogue of all skins, in the order in which the collection shows them.</summary>
public sealed class SkinDirectory : Asset
{
    private readonly Dictionary<string, SkinDefinition> _skinDefinitions = new(200);

    public IReadOnlyList<PopcornSkinDefinition> PopcornSkins { get; init; } = [];

    public IReadOnlyList<TapSkinDefinition> TapSkins { get; init; } = [];

    public IReadOnlyList<PotSkinDefinition> PotSkins { get; init; } = [];

    public int Count => PopcornSkins.Count + TapSkins.Count + PotSkins.Count;

    public SkinDefinition? GetSkinDefinition(string id) => _skinDefinitions.GetValueOrDefault(id);

    /// <summary>The skins of those ids, commonest first. Stored ids may be unknown; they are left out.</summary>
    public List<SkinDefinition> GetSkinsByRarity(IEnumerable<string> ids) =>
        [.. ids.Select(GetSkinDefinition).OfType<SkinDefinition>().OrderBy(skin => skin.Rarity)];

    /// <summary>Null for an unknown id; the id of a tap or pot skin is an invalid cast.</summary>
    public PopcornSkinDefinition? GetPopcornSkinDefinition(string id) => Find(id, PopcornSkins);

    public TapSkinDefinition? GetTapSkinDefinition(string id) => Find(id, TapSkins);

    public PotSkinDefinition? GetPotSkinDefinition(string id) => Find(id, PotSkins);

    public IReadOnlyList<SkinDefinition> GetSkinDefinitions(SkinCategory category) => category switch
    {
        SkinCategory.Popcorn => PopcornSkins,
        SkinCategory.Tap => TapSkins,
        SkinCategory.Pot => PotSkins,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>The skins that are unlocked in one of those ways, category by category and in catalogue order within each.</summary>
    public List<SkinDefinition> GetSkinDefinitions(IReadOnlyList<SkinUnlockMethod> unlockMethods, IReadOnlyList<SkinCategory> categories) =>
        [.. categories.SelectMany(GetSkinDefinitions).Where(skin => unlockMethods.Contains(skin.UnlockMethod))];

    protected override void OnLoad()
    {
        _skinDefinitions.Clear();
        foreach (var skin in TapSkins.Concat<SkinDefinition>(PotSkins).Concat(PopcornSkins))
            _skinDefinitions.Add(skin.ID, skin);
    }

    private T? Find<T>(string id, IReadOnlyList<T> skins) where T : SkinDefinition =>
        (T?)GetSkinDefinition(id) ?? skins.FirstOrDefault(skin => skin.ID == id);
}
