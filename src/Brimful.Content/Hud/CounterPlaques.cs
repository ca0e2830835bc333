/*
 * Puts wooden plaques with a caption and a number on the counter for the pots and for the level.
 * AddCounterPlaques calls AddPotPlaques for the pots and then adds the level's own. Both kinds are
 * built by AddPlaque, which returns the empty number text.
 */
using Brimful.Content.Levels;
using Brimful.Content.Play;
using Brimful.Levels;
using Brimful.Phases;

namespace Brimful.Content.Hud;

/// <summary>The numbered plaques on the counter's front: each pot's, and the level's where it starts.</summary>
public static class CounterPlaques
{
    /// <summary>
    /// The level's plaque mirrors this in X, at (-2.6, -2.28).
    /// </summary>
    private static readonly Vector2 Offset = new(2.6f, -2.28f);

    private static readonly Color Wood = Color.Hex(0x96552c);

    private static readonly TextStyle Carved = new() { Size = 46, Color = Color.Hex(0xe9b06e), Outline = 0, Shadow = 0 };

    private static readonly Template PotNumber = new("PotNumber", node =>
    {
        node.Add<SpawnManager>();
        AddPlaque(node, "POT");
    });

    public static void AddCounterPlaques(this Node scene, LevelContext play) => scene.AddChild("CounterPlaques", plaques =>
    {
        plaques.AddPotPlaques();
        plaques.Add(new LevelIndexTextVisualizer
        {
            ActiveLevelDefinition = play.Level,
            LevelDirectory = LevelCatalog.Directory,
            GameDirector = play.Director,
            Label = AddPlaque(plaques.AddChild("LevelNumber").At(-Offset.X, Offset.Y), "LEVEL"),
        });
    });

    /// <summary>
    /// Needs no LevelContext, so a scene without a level can call it alone.
    /// </summary>
    public static void AddPotPlaques(this Node parent) => parent.AddChild("PotPlaques", plaques =>
    {
        plaques.Add(new PhaseLabeler { Label = PotNumber, PhaseOffset = Offset });
        plaques.Add(new PhaseIndexLabelManager { PhaseRegistry = PlayData.Phases });
    });

    private static TextRenderer AddPlaque(Node node, string caption)
    {
        // One order below the caption and the number, so that the wood lies behind the writing.
        node.AddChild("Plaque").At(0, 0.15f).AddSlicedSprite(KitArt.Rounded, new Vector2(1.05f, 0.86f), Order.Counter + 4).Color = Wood;
        node.AddChild("Caption").At(0, 0.37f).AddText(caption, Carved with { Size = 22 }, Order.Counter + 5);
        return node.AddText("", Carved, Order.Counter + 5);
    }
}
