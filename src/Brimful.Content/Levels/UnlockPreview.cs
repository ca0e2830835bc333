/*
 * Assembles the "Coming up" board and hands its visualizer all it works from: the unlock sequences
 * for kinds and pots, the active level, and a template for each sort of node. The sequences are
 * drawn from LevelCatalog, so a change to the level table reaches this row without edits here.
 * Pots share one template and get their icons by design ID, while each kind has a template with
 * its icon built in.
 */
using Brimful.Content.Pots;
using Brimful.Levels.Unlocks;

namespace Brimful.Content.Levels;

/// <summary>The row that shows which pots and kinds of phase the next levels bring.</summary>
public static class UnlockPreview
{
    private const float NodeSize = 104, IconSize = 74, Spacing = 14, Width = 620;

    /// <summary>
    /// Holds two looks at once, a full medal with the mascot for the focused state and a small bare
    /// disc of 44 for the other, and the component is given both nodes to choose from.
    /// </summary>
    private static readonly Template EmptyNode = new("Nothing new", node => node.Sized(NodeSize, NodeSize).Add(new LevelEmptyUnlockNode
    {
        Focused = node.AddChild("Here", here =>
        {
            AddFocus(here);
            here.AddImage(Paint.Cream.Disc(NodeSize)).Node.AddImage(KitArt.Mascot, IconSize, IconSize);
        }),
        Unfocused = node.AddImage(Paint.Cream.Disc(44)).Node,
    }));

    /// <summary>
    /// The initialisers run in order, so the focus disc is added before the medal and lies behind
    /// it. The icon starts as null because one template serves every pot.
    /// </summary>
    private static readonly Template PotNode = new("New pot", node => node.Sized(NodeSize, NodeSize).Add(new LevelPotUnlockNode
    {
        Focused = AddFocus(node),
        Icon = AddMedal(node, Paint.Cream, null),
        PotUnlockIconDirectory = PotIconDirectory,
    }));

    public static LevelPhaseUnlockSequence KindSequence => Asset.Once(() => new LevelPhaseUnlockSequence
    {
        PhaseUnlocks = [.. LevelCatalog.KindUnlocks.Select(unlock => new LevelPhaseUnlockIndex(unlock.Kind.Definition, unlock.Level))],
    });

    private static LevelPotUnlockSequence PotSequence => Asset.Once(() => new LevelPotUnlockSequence
    {
        PotDirectory = PotCatalog.Directory,
        UnlockSequence = [.. LevelCatalog.PotUnlocks.Select(unlock => new LevelPotUnlockIndex(unlock.PotID, unlock.Level))],
    });

    /// <summary>
    /// Kinds without an icon are left out, which is what lets kind.Icon! hold below. KindSequence
    /// filters nothing, so the two lists can differ in length.
    /// </summary>
    private static LevelPhaseUnlockNodeDirectory KindNodes => Asset.Once(() => new LevelPhaseUnlockNodeDirectory
    {
        PhaseUnlockNodes =
        [
            .. LevelCatalog.KindUnlocks.Select(unlock => unlock.Kind).Where(kind => kind.Icon is not null)
                .Select(kind => new PhaseUnlockNode(kind.Definition, KindNode(kind.Icon!))),
        ],
    });

    private static LevelPotUnlockIconDirectory PotIconDirectory => Asset.Once(() => new LevelPotUnlockIconDirectory
    {
        PotUnlockIcons = [.. PotDesigns.All.Select(design => new PotUnlockIcon(design.ID, PotIcons.Of(design)))],
    });

    public static Node AddUnlockPreview(this Node parent) => parent.AddArea("UnlockPreview", Width, NodeSize, preview =>
    {
        var board = preview.AddImage(KitArt.Panel, Width + 60, 220).At(0, 6).Node;
        board.AddRibbon("Coming up", 400).Node.Parent!.Anchored(Anchor.Top, 0, 6).Scaled(0.8f);
        var nodes = board.AddRow("Levels", NodeSize, Spacing).At(0, -12);
        // Width 0 is only a start, as the strip is stretched across the row. The inset of 104 / 2
        // = 52 at each end makes it run from the centre of the first node to the centre of the
        // last.
        var path = nodes.Node.AddImage(KitArt.Capsule, 0, 14, Palette.Cocoa.WithAlpha(0.4f));
        path.Floating().StretchedAcross(NodeSize / 2).DetailScale = 0.28f;
        preview.Add(new LevelPhaseUnlockVisualizer
        {
            VisualRoot = board,
            NodesRoot = nodes,
            PhaseUnlockSequence = KindSequence,
            PotUnlockSequence = PotSequence,
            LevelPhaseUnlockNodeDirectory = KindNodes,
            ActiveLevelDefinition = LevelCatalog.Active,
            LevelDirectory = LevelCatalog.Directory,
            EmptyNode = EmptyNode,
            PotNode = PotNode,
        });
    });

    private static Template KindNode(Sprite icon) => new("New kind", node =>
    {
        node.Sized(NodeSize, NodeSize).Add(new LevelPhaseUnlockNode { Focused = AddFocus(node) });
        AddMedal(node, Paint.Sky, icon);
    });

    /// <summary>
    /// Returns the inner icon image and not the disc, because PotNode needs the part whose picture
    /// changes.
    /// </summary>
    private static Image AddMedal(Node node, Paint paint, Sprite? icon) =>
        node.AddImage(paint.Disc(NodeSize)).Node.AddImage(icon, IconSize, IconSize);

    /// <summary>
    /// At 104 + 24 = 128 across, it shows as a rim of 12 around the medal laid over it.
    /// </summary>
    private static Node AddFocus(Node node) => node.AddImage(Paint.Gold.Disc(NodeSize + 24)).Named("Focus").Pulsing().Node;
}
