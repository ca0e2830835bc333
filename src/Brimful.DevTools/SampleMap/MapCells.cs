/*
 * Builds the node trees that the level map's list shows: Blank for cells without levels, and Group
 * for five level selectors with a reward above them. The Add methods each create the nodes of one
 * part and hand them to the view component that drives it. SampleLevelMap binds data to a group
 * first and then calls ShowReward, which fills in the icon that AddReward left empty.
 */
using Brimful.Content;
using Brimful.Content.Audio;
using Brimful.Content.Hud;
using Brimful.Content.Kit;
using Brimful.Content.Skins;
using Brimful.LevelMap;

namespace Brimful.DevTools.SampleMap;

/// <summary>The looks of the level map.</summary>
internal static class MapCells
{
    /// <summary>
    /// Must equal the number of points in Places: the data is split by this count, while the
    /// template makes one selector per point.
    /// </summary>
    public const int LevelsPerGroup = 5;
    /// <summary>
    /// Serves as both the template's height and the ViewHeight that the list is told, so the two
    /// agree.
    /// </summary>
    public const float GroupHeight = 560;

    /// <summary>
    /// AddReward gives the icon node this name, and ShowReward finds it by the same name.
    /// </summary>
    private const string ConsumableIcon = "Consumable";

    /// <summary>The levels wind upward to the reward.</summary>
    private static readonly Vector2[] Places = [new(-185, -195), new(0, -205), new(185, -170), new(105, -15), new(-105, -15)];

    private static readonly Sprite Kernel = Art.Get("skins/popcorn/s07/kernel"), Flake = Art.Get("skins/popcorn/s07/flake");

    /// <summary>
    /// Has no height of its own; the list takes the height from the cell's data.
    /// </summary>
    public static readonly Template Blank = new("Blank", cell => cell.Sized(Canvas.Width, 0).Add<RecyclingListCellView>());

    public static readonly Template Group = new("LevelGroup", cell =>
    {
        var group = cell.Sized(Canvas.Width, GroupHeight).Add<CanvasGroup>();
        var root = cell.AddArea("Root", 580, GroupHeight);
        root.AddImage(KitArt.Rounded, 570, 380, Palette.Dusk.WithAlpha(0.35f)).At(0, -95);
        cell.Add(new LevelGroup
        {
            Root = root,
            AlternatingHorizontalShift = 40,
            SelectorRandomRotation = 35,
            LevelSelectors = [.. Places.Select(place => AddSelector(root.AddArea("Level", 150, 150).At(place.X, place.Y)))],
            RewardVisualizer = AddReward(root.AddArea("Reward", 150, 150).At(0, 190), group),
        });
    });

    /// <summary>The visualizer draws skins only, so coins and gems get their icon here.</summary>
    public static void ShowReward(LevelGroup group)
    {
        // Cells are recycled, so both the visibility and the sprite are set on every call. A skin
        // reward sets the sprite to null, or the coin or gem of the group shown before would
        // remain. A missing reward hides the whole view.
        var (view, reward) = (group.RewardVisualizer.Node, group.RewardVisualizer.Data);
        view.SetActive(reward is not null);
        view.GetChild("Take").GetChild("Face").GetChild(ConsumableIcon).Get<Image>().Sprite =
            reward?.IsCoinCategory() == true ? Icons.Coin : reward?.IsGemCategory() == true ? Icons.Gem : null;
    }

    /// <summary>A heap of popcorn over the end of the list.</summary>
    public static Box AddMask(Node parent) => parent.AddArea("Mask", Canvas.Width, 420, mask =>
    {
        // Three rows of seven puffs, the middle row shifted by 60 and odd ones lowered by 18. For
        // i = 8, column 1 of row 1, x is 125 - 375 + 60 = -190 and y is -85 - 110 = -195.
        for (var i = 0; i < 21; i++)
            mask.AddImage(KitArt.Puff, 190, 190).Anchored(Anchor.Top, i % 7 * 125 - 375 + i / 7 % 2 * 60, -85 - i / 7 * 110 - i % 2 * 18);
    }).GetBox();

    private static LevelSelector AddSelector(Node node)
    {
        var glow = node.AddImage(KitArt.Glow, 240, 240, Palette.Gold).Hidden().Node;
        var kernel = node.AddImage(Kernel, 92, 92).Node;
        var flake = AddFlake(node.AddArea("Flake", 150, 150));
        var burst = node.AddChild("Pop").Hidden();
        burst.AddActivationSound(HudSounds.Point, group: Mix.Interface);
        burst.AddParticles(0, new() { Sprites = [KitArt.Sparkle], Bursts = [new(12)], Speed = (2, 4), Direction = (0, 360), IsUnscaled = true });
        return node.Add(new LevelSelector
        {
            Kernel = kernel,
            Flake = flake,
            ScaleUpEffects = glow,
            PopEffects = burst,
            StretchDuration = 0.7f,
            ScaleUp = 1.6f,
            ScaleUpEase = Ease.EaseInQuad,
            RotationShakeStrength = 22,
            RotationVibrato = 14,
        });
    }

    private static LevelSelectorFlake AddFlake(Node node)
    {
        // The label, play disc and stars all become children of this face, so they move along with
        // it.
        var face = node.AddImage(Flake, 156, 156).Node;
        var button = node.MakeButton();
        button.Face = face;
        // The Play chain ends on the icon, so it steps back to the parent to hand over the disc
        // with the icon inside. The stars take sides -1, 0 and 1, which puts them at x -40, 0 and
        // 40, with y -50 at the sides and -58 in the middle: a shallow arc.
        return node.Add(new LevelSelectorFlake
        {
            Button = button,
            IndexText = face.AddLabel("", TextStyles.Gold with { Size = 50 }).At(0, 6),
            Play = face.AddImage(Paint.Green.Disc(54)).At(0, -56).Pulsing(0.15f).Node.AddImage(Icons.Play, 34, 34).Node.Parent!,
            Stars = [.. Enumerable.Range(-1, 3).Select(side => AddStar(face.AddArea("Star", 44, 44).At(40 * side, -58 + 8 * side * side)))],
        });
    }

    private static LevelSelectorStar AddStar(Node node) => node.Add(new LevelSelectorStar
    {
        Off = node.AddImage(Icons.Star, 46, 46, Color.Hex(0x6b5a9c)).Node,
        On = node.AddImage(Icons.Star, 46, 46).Node,
    });

    private static LevelGroupRewardVisualizer AddReward(Node node, CanvasGroup group)
    {
        var ready = node.AddRays(330, Palette.Gold.WithAlpha(0.6f)).Node;
        var button = node.AddButton("Take", Paint.Cream.Disc(140), 140, 140);
        // White leaves the colors unchanged, so the button does not look dimmed while it is
        // disabled.
        button.DisabledTint = Color.White;
        button.Face!.AddImage(null, 96, 96).Named(ConsumableIcon);

        var track = node.AddImage(KitArt.Track, 220, 40, Palette.DeepTeal).At(0, -88).Node;
        var bar = track.AddImage(Paint.Gold.Slab(28), 204, 28);
        bar.Mode = ImageMode.FillRight;
        var progress = track.AddRow("Stars", 40, spacing: 4).Node;
        progress.AddImage(Icons.Star, 34, 34);

        var finger = node.AddChild("Finger").At(70, -20);
        finger.Add(new SkinPointingFinger { CanvasGroup = group });
        finger.AddImage(Art.Get("tutorial/hand"), 110, 110).At(20, -20).Pulsing(0.12f);
        return node.Add(new LevelGroupRewardVisualizer
        {
            SkinDirectory = SkinCatalog.Directory,
            SkinIcon = button.Face!.AddSkinIcon(100),
            Button = button,
            ProgressBar = bar,
            UnlockProgress = progress,
            StarProgressText = progress.AddLabel("", TextStyles.Small),
            PointingFingerRoot = finger,
            ReadyRoot = ready,
            OwnedRoot = node.AddImage(Icons.Check, 64, 64).At(54, -40).Node,
        });
    }
}
