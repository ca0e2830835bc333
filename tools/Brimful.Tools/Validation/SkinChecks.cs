/*
 * Cross-checks the skin catalogue one category at a time, then the assets that the categories
 * share. Each family is compared with its id table in both directions before its names, prizes,
 * keys and resources are tested. An empty result means that no problem was found.
 */
using Brimful.Content.Skins;
using Brimful.Skins;

namespace Brimful.Tools.Validation;

/// <summary>The catalogue agrees with the id tables, every skin can be loaded, and the prizes and defaults are sound.</summary>
public static class SkinChecks
{
    /// <summary>
    /// The collection expression runs every check before this returns, so the loading is over by
    /// the time the caller reads a message.
    /// </summary>
    public static IEnumerable<string> Run() =>
    [
        .. Family(SkinCategory.Popcorn, PopcornSkins.All, SkinCatalog.Defaults.PopcornSkinID),
        .. Family(SkinCategory.Tap, TapSkins.All, SkinCatalog.Defaults.TapSkinID),
        .. Family(SkinCategory.Pot, PotSkins.All, SkinCatalog.Defaults.PotSkinID),
        .. SharedAssets(),
    ];

    private static IEnumerable<string> Family(SkinCategory category, IReadOnlyList<string> ids, string defaultID)
    {
        var skins = SkinCatalog.Directory.GetSkinDefinitions(category);
        var listed = skins.Select(skin => skin.ID).ToList();
        var prizes = SkinCatalog.Directory.GetSkinDefinitions([SkinUnlockMethod.Reward], [category]);

        // The two differences catch opposite slips: an id added only to the table shows up here, a
        // skin added only to the catalogue in the next loop.
        foreach (var id in ids.Except(listed))
            yield return $"{category} id \"{id}\" has no skin";
        foreach (var id in listed.Except(ids))
            yield return $"{category} skin \"{id}\" is not in the id table";
        // Counts skins by name within this category only, so two categories may share a name. Two
        // skins with one name give a single message that starts with 2.
        foreach (var name in skins.CountBy(skin => skin.Name).Where(name => name.Value > 1))
            yield return $"{name.Value} {category} skins are called \"{name.Key}\"";
        // Starts from the enum's values, so a newly added rarity is reported for each category
        // until a reward skin has it.
        foreach (var rarity in Enum.GetValues<Rarity>().Except(prizes.Select(skin => skin.Rarity)))
            yield return $"no {rarity} {category} skin can be won";
        // A skin counts as obtainable if it is a reward or the category's default; anything else
        // is reported.
        foreach (var skin in skins.Except(prizes).Where(skin => skin.ID != defaultID))
            yield return $"\"{skin.ID}\" can never be owned";
        foreach (var skin in skins.Where(skin => !CanLoad(skin)))
            yield return $"\"{skin.ID}\" has nothing at its resource path";
        foreach (var skin in skins.Where(skin => !skin.KeyValuePairs.All(pair => SkinKeyValuePair.ValidateKey(pair.Key))))
            yield return $"\"{skin.ID}\" uses an unknown key";
        if (!DefaultSkins.ValidateSkin(defaultID) || !listed.Contains(defaultID))
            yield return $"the default \"{defaultID}\" is no {category} skin";
    }

    private static IEnumerable<string> SharedAssets()
    {
        if (SkinCatalog.Defaults.PopcornSkinID == PopcornSkins.dub)
            yield return "the flashing skin is the default, so it would be worn without a warning";
        if (!RarityColors.ValidateTiers(SkinCatalog.RarityColors.Colors))
            yield return "the rarity colours do not hold each rarity once";
    }

    /// <summary>
    /// Popcorn needs at least one template of both sizes, while the others only have to load. A new
    /// kind of definition falls to the last arm and is reported until it gets its own.
    /// </summary>
    private static bool CanLoad(SkinDefinition skin) => skin switch
    {
        PopcornSkinDefinition popcorn => Catalog.Load<PopcornSkinAssetDirectory>(popcorn.GetResourcePath())
            is { PopcornTemplates.Count: > 0, GiantPopcornTemplates.Count: > 0 },
        TapSkinDefinition tap => Catalog.Load<Template>(tap.GetResourcePath()) is not null,
        PotSkinDefinition pot => Catalog.Load<PotSkinAssetDirectory>(pot.GetResourcePath()) is not null,
        _ => false,
    };
}
