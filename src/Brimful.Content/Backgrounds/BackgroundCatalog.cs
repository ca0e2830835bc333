/*
 * Lists the places as entries of an id, a template and a sky colour, and gives them to a scene's
 * BackgroundManager through one shared directory. Define looks up each drawing while the list is
 * initialized, so one missing drawing makes the whole catalog fail, not just its own place.
 */
using Brimful.Backgrounds;
using Brimful.Content.Play;

namespace Brimful.Content.Backgrounds;

/// <summary>The places behind the pots. Each is one tile, assets/art/backgrounds/ID.svg, with its pivot at the top.</summary>
public static class BackgroundCatalog
{
    public const string Kitchen = "kitchen", Diner = "diner", Garden = "garden", Cinema = "cinema";
    public const string Beach = "beach", Fair = "fair", Winter = "winter", Space = "space";

    /// <summary>Above the view even while the intro has it zoomed out.</summary>
    private const float Top = 10.4f;

    public static IReadOnlyList<BackgroundData> All { get; } =
    [
        Define(Kitchen, 0x58c4c9),
        Define(Diner, 0xea8598),
        Define(Garden, 0x6cbfe8),
        Define(Cinema, 0x57306f),
        Define(Beach, 0xf08f86),
        Define(Fair, 0x6f62c4),
        Define(Winter, 0x5f8fd0),
        Define(Space, 0x262a62),
    ];

    public static BackgroundDirectory Directory => Asset.Once(() => new BackgroundDirectory { Entries = All });

    public static BackgroundManager AddBackgrounds(this Node scene, PlayField field) =>
        scene.AddChild("Backgrounds").Add(new BackgroundManager { BackgroundDirectory = Directory, Camera = field.Camera });

    /// <summary>
    /// The id names the drawing, the template and the entry alike, so changing one means renaming
    /// its file too.
    /// </summary>
    private static BackgroundData Define(string id, uint sky)
    {
        var tile = Art.Get($"backgrounds/{id}");
        // The node is placed at the top edge and the tile hangs down from there.
        var template = new Template(id, node =>
            node.At(0, Top).Add(new Background { Sprite = node.AddTiledSprite(tile, tile.Size, Order.Background) }));
        return new BackgroundData(id, template, Color.Hex(sky));
    }
}
