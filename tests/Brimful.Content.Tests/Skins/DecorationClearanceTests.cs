using Brimful.Content.Hud;
using Brimful.Content.Skins;
using Brimful.Content.Tests.Levels;
using Brimful.Skins.Decorations;
using Brimful.UI;
using Brimful.Webs;

namespace Brimful.Content.Tests.Skins;

/// <summary>
/// Every decoration, and the web's spider, through the whole of their motion, against everything that the HUD shows and the counter's numbers.
/// </summary>
public sealed class DecorationClearanceTests : LevelFixture
{
    private static readonly Vector2[] Windows = [new(360, 640), new(540, 960), new(1080, 1920), new(1600, 900)];

    // Pictures are drawn to whole pixels.
    private static readonly Rect View = new Rect(0, 0, 1, 1).Inflate(0.002f);

    // What the HUD promises to leave to the scenery: everything below its line, and a lane above it.
    private static readonly float Line = 1 - PlayHud.Reach / Canvas.Height;

    private static readonly Rect Lane = Rect.FromCorners(
        new Vector2(0.5f + PlayHud.LaneLeft / Canvas.Width, Line), new Vector2(0.5f + PlayHud.LaneRight / Canvas.Width, 1));

    private static readonly Rect Side = new(0, 1 - PlayHud.SideReach / Canvas.Height, PlayHud.SideWidth / Canvas.Width, 1);

    private static IEnumerable<PopcornSkinRow> Decorated => PopcornSkinTable.Rows.Where(row => row.Decoration is not null);

    [Theory]
    [InlineData(Scenes.Tutorial)]
    [InlineData(Scenes.Level)]
    [InlineData(Scenes.Arcade)]
    public void NoDecorationComesNearAControlANumberOrTheMeter(string scene)
    {
        Open(scene);
        Assert.True(Faults(Decorated.ToDictionary(row => row.Name, Sweep)) is var faults && faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheWebsSpiderDanglesAndFleesBelowTheHud()
    {
        // Level 29 starts with a web.
        Launch(completedLevels: 28);
        Runtime.Run(1);
        var spider = Stage.Find<Web>()!.Node.GetChild("Spider");
        var parts = new Dictionary<string, Rect>();
        for (var time = 0f; time < 4; time += 0.05f)
        {
            if (time is > 2.9f and < 2.95f)
                spider.Get<Animator>().SetTrigger("Flee");
            Runtime.Run(0.05f);
            foreach (var sprite in spider.FindAllInChildren<SpriteRenderer>())
                Add(parts, sprite.Node.Name, sprite.Bounds);
        }

        Assert.Equal(2, parts.Count);
        Assert.True(Faults(new() { ["The spider"] = parts }) is var faults && faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What of the HUD meets what was swept, or lies in the scenery's room, at each size of window.</summary>
    private List<string> Faults(Dictionary<string, Dictionary<string, Rect>> swept)
    {
        var faults = new List<string>();
        foreach (var window in Windows)
        {
            Viewport.Size = Viewport.Letterbox(window).Size;
            Runtime.Run(0.5f);
            var controls = Controls();
            Assert.NotEmpty(controls);
            faults.AddRange(controls.Where(control => control.IsHud && IsInRoom(control.Area))
                .Select(control => $"{window}: {control.Name} at {Show(control.Area)} lies in the scenery's room"));
            foreach (var (owner, parts) in swept)
            {
                foreach (var (part, area) in parts)
                {
                    if (!View.Contains(area.Min) || !View.Contains(area.Max))
                        faults.Add($"{window}: {owner}'s {part} leaves the view at {Show(area)}");

                    var met = controls.Where(control => control.Area.Intersects(area)).Select(control => control.Name).Distinct().ToList();
                    if (met.Count > 0)
                        faults.Add($"{window}: {owner}'s {part} at {Show(area)} meets {string.Join(", ", met)}");
                }
            }
        }

        return faults;
    }

    private static bool IsInRoom(Rect area) => area.Intersects(Lane) || (area.Bottom < Line && !(area.Bottom >= Side.Bottom && area.Right <= Side.Right));

    private static string Show(Rect area) => FormattableString.Invariant($"({area.Left:0.000}, {area.Bottom:0.000})-({area.Right:0.000}, {area.Top:0.000})");

    private void Open(string scene)
    {
        if (scene == Scenes.Arcade)
        {
            Stage.Load(Scenes.ArcadeInitialization);
            Assert.True(Runtime.RunUntil(() => Stage.Scene?.Name == Scenes.Arcade && IsPotInPlay));
        }
        else
        {
            // Level 14's target is high enough for the longest meter.
            Launch(completedLevels: scene == Scenes.Tutorial ? 0 : 13);
            Assert.Equal(scene, Stage.Scene?.Name);
        }

        // The hearts show only once a revive has been earned, but have their place all along.
        if (Stage.FindAll<Box>(includeInactive: true).FirstOrDefault(box => box.Node.Name == "Revives") is { } hearts)
            hearts.Node.SetActive(true);

        Runtime.Run(1);
    }

    /// <summary>Where each part of the skin's decoration goes while it moves, as shares of the view from its bottom left.</summary>
    private Dictionary<string, Rect> Sweep(PopcornSkinRow row)
    {
        if (Stage.Find<DynamicSkinSceneCustomizerInstantiator>() is { } swapper)
            swapper.SetSkin(SkinCatalog.Directory.GetPopcornSkinDefinition(row.ID)!, smoothTransition: false);
        else
        {
            SkinCatalog.Active.Popcorn = row.ID;
            Stage.Find<ActiveSkinSceneCustomizerInstantiator>()!.Restart();
        }

        var parts = new Dictionary<string, Rect>();
        for (var time = 0f; time < 9; time += 0.1f)
        {
            Runtime.Run(0.1f);
            var props = Stage.Find<ViewFollower>()!.Node;
            foreach (var sprite in props.FindAllInChildren<SpriteRenderer>())
                Add(parts, PathOf(sprite.Node, props), sprite.Bounds);

            foreach (var emitter in props.FindAllInChildren<ParticleEmitter>())
            {
                var half = emitter.Sprites.Max(sprite => sprite.Size.Length()) * emitter.Scale.Max / 2;
                foreach (var particle in emitter.Particles)
                    Add(parts, emitter.Node.Name, Rect.FromCenter(Vector2.Transform(particle.Position, emitter.Node.LocalToWorld), new Vector2(2 * half)));
            }
        }

        return parts;
    }

    /// <summary>Widens what a part has swept by where it is now, as shares of the view from its bottom left.</summary>
    private static void Add(Dictionary<string, Rect> parts, string part, Rect world)
    {
        var camera = Camera.Main!;
        var area = Rect.FromCorners(camera.WorldToViewport(world.Min), camera.WorldToViewport(world.Max));
        parts[part] = parts.TryGetValue(part, out var before) ? before.Union(area) : area;
    }

    private static string PathOf(Node node, Node root) =>
        node.Parent == root ? $"{node.Name}#{root.Children.ToList().IndexOf(node)}" : $"{PathOf(node.Parent!, root)}/{node.Name}";

    /// <summary>Everything on the HUD's canvas and the plaques on the counter, as shares of the view.</summary>
    private static List<(string Name, Rect Area, bool IsHud)> Controls()
    {
        var hud = Stage.Roots.SelectMany(root => root.FindAllInChildren<Canvas>()).Single(canvas => canvas.Node.Name == "Hud").Node;
        var camera = Camera.Main!;
        var graphics = hud.FindAllInChildren<Graphic>()
            .Select(graphic => (PathOf(graphic.Node, hud), Screen(graphic.Node), true));
        var plaques = Stage.FindAll<SpriteRenderer>().Where(sprite => sprite.Node.Name == "Plaque")
            .Select(sprite => (sprite.Node.Name, Rect.FromCorners(camera.WorldToViewport(sprite.Bounds.Min), camera.WorldToViewport(sprite.Bounds.Max)), false));
        return [.. graphics, .. plaques];

        static Rect Screen(Node node)
        {
            var rect = node.Get<Box>().Rect;
            return Rect.FromCorners(Canvas.ToScreen(node, rect.Min) / Viewport.Size, Canvas.ToScreen(node, rect.Max) / Viewport.Size);
        }
    }
}
