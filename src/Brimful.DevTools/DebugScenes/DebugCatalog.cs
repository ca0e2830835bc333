/*
 * Keeps the debug scenes in one table, Entries, which pairs each scene with a line on its purpose.
 * Both the list of scenes to register and the menu's rows are made from that table, so a new entry
 * shows up in both. AddTo registers the scenes in a catalog, and BuildMenu runs when the menu
 * scene is built, giving each entry a button that loads its scene by name.
 */
using Brimful.Content;
using Brimful.Content.Kit;

namespace Brimful.DevTools.DebugScenes;

/// <summary>The debug scenes, and the menu that leads to them.</summary>
public static class DebugCatalog
{
    public const string MenuName = "DebugMenu";

    private static readonly (Scene Scene, string Purpose)[] Entries =
    [
        (LevelScenes.DebugLevel, "A level with the control panel"),
        (LevelScenes.LevelSelect, "Jump to any level"),
        (EndlessScenes.EndlessPhases, "Every kind and pot, without end"),
        (EndlessScenes.StabilityLamps, "What the judges see"),
        (PotScenes.Filler, "One fill under two lids"),
        (PotScenes.Sizes, "Shapes and the sizing rule"),
        (PotScenes.LidFitting, "Does every lid stay put?"),
        (CollisionScene.Scene, "Contacts and sleep"),
        (PrizeScenes.Prizes, "Every reward dialog"),
        (PrizeScenes.LogChecks, "Rounding, weights, version, consent"),
        (LevelMapScene.Scene, "The map's views on sample data"),
    ];

    /// <summary>
    /// Must stay below Entries: static initializers run from top to bottom, and Entries would still
    /// be null above it. The menu itself is not an entry, so it has no row of its own.
    /// </summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [new(MenuName, BuildMenu), .. Entries.Select(entry => entry.Scene)];

    /// <summary>
    /// Each Add works on the catalog that the one before returned, so callers should go on with the
    /// returned catalog.
    /// </summary>
    public static Catalog AddTo(Catalog catalog) => Scenes.Aggregate(catalog, (all, scene) => all.Add(scene));

    private static void BuildMenu(Node scene)
    {
        scene.AddPersistentObjects();
        var screen = scene.AddChild("Menu");
        screen.AddCanvas();
        screen.AddSunburst();
        screen.AddRibbon("Debug scenes").Node.Parent!.Anchored(Anchor.Top, 0, -90);
        screen.AddColumn("Scenes", 660, spacing: 20, column =>
        {
            foreach (var (target, purpose) in Entries)
            {
                var row = column.AddRow("Entry", 74, spacing: 18).Node;
                row.AddButton(target.Name, Paint.Sky, 270, 74).OnClick(() => SceneLoader.Instance!.Load(target.Name));
                row.AddLabel(purpose, TextStyles.Small with { Size = 24, Align = TextAlign.Left }, 370);
            }
        }).At(0, -60);
    }
}
