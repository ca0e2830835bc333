/*
 * Writes a number and a small caption on the counter for the pots and for the level. The pot
 * number is a template handed to the phase labeler, while the level's label is built on the spot
 * and handed to its visualizer. Both go through AddBrand, which keeps their look the same.
 */
using Brimful.Content.Levels;
using Brimful.Content.Play;
using Brimful.Levels;
using Brimful.Phases;

namespace Brimful.Content.Hud;

/// <summary>The numbers burnt into the counter's front: each pot's, and the level's where it starts.</summary>
public static class CounterBrands
{
    /// <summary>
    /// Relative to a pot. The level's number uses it with X negated, at (-2.55, -2.25).
    /// </summary>
    private static readonly Vector2 Offset = new(2.55f, -2.25f);

    private static readonly TextStyle Burnt = new() { Size = 56, Color = Color.Hex(0x7c4020, 0.7f), Outline = 0, Shadow = 0 };

    private static readonly Template PotNumber = new("PotNumber", node =>
    {
        node.Add<SpawnManager>();
        AddBrand(node, "POT");
    });

    public static void AddCounterBrands(this Node scene, LevelContext play) => scene.AddChild("CounterBrands", brands =>
    {
        brands.Add(new PhaseLabeler { Label = PotNumber, PhaseOffset = Offset });
        brands.Add(new PhaseIndexLabelManager { PhaseRegistry = PlayData.Phases });
        brands.Add(new LevelIndexTextVisualizer
        {
            ActiveLevelDefinition = play.Level,
            LevelDirectory = LevelCatalog.Directory,
            GameDirector = play.Director,
            Label = AddBrand(brands.AddChild("LevelNumber").At(-Offset.X, Offset.Y), "LEVEL"),
        });
    });

    private static TextRenderer AddBrand(Node node, string caption)
    {
        node.AddChild("Caption").At(0, 0.42f).AddText(caption, Burnt with { Size = 26 }, Order.Counter + 5);
        // Starts empty, since the level's visualizer gets this label to fill.
        return node.AddText("", Burnt, Order.Counter + 5);
    }
}
