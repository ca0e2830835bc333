/*
 * Joins the popcorn, tap and pot tables to the rest of the game. Directory holds the definitions
 * that can be listed without building templates, while AddTo registers loaders that build a skin's
 * templates on demand. Defaults names the starting skins, Active begins with them, and
 * AddSelectedSkins hands both to the scene's setter.
 */
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>The catalogue of skins, made from the three tables, and the assets around it.</summary>
public static class SkinCatalog
{
    /// <summary>
    /// Select keeps the order of the tables, so moving a row there moves the skin here.
    /// </summary>
    public static SkinDirectory Directory => Asset.Once(() => new SkinDirectory
    {
        PopcornSkins = [.. PopcornSkinTable.Rows.Select(PopcornSkinBuilder.Define)],
        TapSkins = [.. TapSkinTable.Rows.Select(TapSkinBuilder.Define)],
        PotSkins = [.. PotSkinTable.Rows.Select(PotSkinBuilder.Define)],
    });

    /// <summary>
    /// The popcorn and pot IDs are the ones that their builders give no unlock method, so change
    /// them together.
    /// </summary>
    public static DefaultSkins Defaults => Asset.Once(() => new DefaultSkins
    {
        PopcornSkinID = PopcornSkins.s07,
        TapSkinID = TapSkins.gry,
        PotSkinID = PotSkins.asa,
    });

    /// <summary>
    /// Starts from Defaults. AddSelectedSkins passes this same property to the setter, so other
    /// readers should come here too and not make their own.
    /// </summary>
    public static ActiveSkin Active => Asset.Once(() => new ActiveSkin
    {
        Popcorn = Defaults.PopcornSkinID,
        Tap = Defaults.TapSkinID,
        Pot = Defaults.PotSkinID,
    });

    public static RarityColors RarityColors => Asset.Once(() => new RarityColors
    {
        Colors =
        [
            new(Rarity.Common, Palette.Green),
            new(Rarity.Rare, Color.Hex(0x5cc2ff)),
            new(Rarity.Epic, Color.Hex(0xd98cff)),
            new(Rarity.Legendary, Color.Hex(0xffc93c)),
        ],
    });

    /// <summary>Lists every skin under its resource path. None is built before it is loaded.</summary>
    public static void AddTo(Catalog catalog)
    {
        // Define runs here only for the resource path. Build waits inside the inner function, and
        // the row's ID goes with it because one piece of code serves every row.
        foreach (var row in PopcornSkinTable.Rows)
            catalog.Add(PopcornSkinBuilder.Define(row).GetResourcePath(), () => Asset.Once(() => PopcornSkinBuilder.Build(row), row.ID));
        foreach (var row in TapSkinTable.Rows)
            catalog.Add(TapSkinBuilder.Define(row).GetResourcePath(), () => Asset.Once(() => TapSkinBuilder.Build(row), row.ID));
        foreach (var row in PotSkinTable.Rows)
            catalog.Add(PotSkinBuilder.Define(row).GetResourcePath(), () => Asset.Once(() => PotSkinBuilder.Build(row), row.ID));
    }

    /// <summary>Has the scene play with the skins that the player has selected.</summary>
    public static void AddSelectedSkins(this Node scene) =>
        scene.AddChild("SelectedSkins").Add(new ActiveSkinSetter { ActiveSkin = Active, DefaultSkins = Defaults });
}
