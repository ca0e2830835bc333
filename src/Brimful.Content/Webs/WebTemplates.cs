using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Skins;
using Brimful.Phases;
using Brimful.Phases.Behaviors;
using Brimful.Poppers;
using Brimful.Stoves;
using Brimful.Webs;

namespace Brimful.Content.Webs;

/// <summary>The phase with a web across its pot, and what every kernel needs in order to stick in it.</summary>
public static class WebTemplates
{
    /// <summary>The stove stays cold until a moment after the pouring, because any heat dissolves the web.</summary>
    public static readonly Template Phase = new("WebPhase", node =>
    {
        var phase = node.AddTapPhase("web", new PhaseStoveOrder(PhaseState.Postplay, HeatLevel.High, 0.2f));
        node.AddChild("WebAnchor").AddChild("Web", web => BuildWeb(web, phase));
    });

    /// <summary>Where the HUD ends, over the pot's base, when the camera rests on the pot.</summary>
    private const float HudLine = PlayField.CameraHeight + DecorationProps.HudLine;

    /// <summary>Over the pot's base: above the tallest pot's lid.</summary>
    private const float SpiderHeight = 6.1f;

    private static readonly Sprite[] Scraps = Art.In("web/scraps");

    private static KernelWebReceiverSettings Settings => Asset.Once(() => new KernelWebReceiverSettings
    {
        DragRange = new(12, 26),
        SpawnDampDelayRange = new(0.2f, 0.55f),
        UndampDelayRange = new(0, 0.3f),
    });

    public static void AddWebReceiver(this Popcorn popcorn, ManualUpdater updater)
    {
        var kernel = popcorn.Kernel.Node;
        var receiver = kernel.Add(new KernelWebReceiver { ManualUpdater = updater, Popcorn = popcorn, Settings = Settings });
        var scrap = kernel.AddChild("Web");
        scrap.SetActive(false);
        kernel.Add(new KernelWebVisualizer
        {
            ManualUpdater = updater,
            WebReceiver = receiver,
            Renderer = scrap.AddSprite(null, Order.Contents + 9),
            WebSprites = Scraps,
        });
        kernel.Add(new KernelWebAudioPlayer { WebReceiver = receiver, Player = kernel.AddPackPlayer(WebSounds.Twangs) });
    }

    private static void BuildWeb(Node node, Phase phase)
    {
        foreach (var scrap in Scraps)
            scrap.Preload();

        // Inside the pot's floor, where the heat finds it at once and no ray across the pot does.
        node.Layer = Layers.InPotExclusiveLayer;
        node.AddBox(2, 0.1f, new Vector2(0, 0.1f), isTrigger: true);
        // Ahead of the spider: the visualizer takes the first sprite under the web.
        node.AddChild("Silk").AddSprite(null, Order.PotBack + 2);
        var web = node.Add(new Web { Phase = phase, StickProbabilityRange = new(0.45f, 0.7f), ApplicableTags = PlayData.PopcornTags });
        node.Add(new WebVisualizer { Weave = WebArt.For, DisintegrationDuration = 1.1f, DisintegrationShrink = 0.6f });

        var sound = node.AddSound(WebSounds.Dissolve);
        var spider = AddSpider(node.AddChild("Spider").At(-1.9f, HudLine));
        web.Disintegrated += _ =>
        {
            sound.Play();
            spider.SetTrigger("Flee");
        };
    }

    /// <summary>
    /// It dangles on a thread from where the HUD ends, clear of its numbers, and is off up its thread when the web goes. The thread's
    /// top keeps its place while the spider moves, so the thread is as long as the spider is low.
    /// </summary>
    private static Animator AddSpider(Node perch)
    {
        const float Drop = HudLine - SpiderHeight, Bob = 0.22f, Dip = 0.3f, Top = 0.3f;
        var art = Art.Get("web/thread");
        var thread = perch.AddChild("Thread");
        thread.LocalScale = new Vector2(1, Length(Drop));
        var silk = thread.AddSprite(art, Order.Lid + 10);
        var body = perch.AddChild("Body").At(0, -Drop);
        var spider = body.AddSprite(Art.Get("web/spider"), Order.Lid + 11);

        var animator = perch.Add(new Animator { Unscaled = true });
        perch.Add<AnimatorRebindOnDeactivate>();
        var dangle = animator.State("Dangle").Loop()
            .Y(body, (0, -Drop), (1.3f, -Drop - Bob), (2.6f, -Drop))
            .ScaleY(thread, (0, Length(Drop)), (1.3f, Length(Drop + Bob)), (2.6f, Length(Drop)))
            .Angle(spider.Node, (0, 0), (0.65f, 7), (1.95f, -7), (2.6f, 0));
        var flee = animator.State("Flee")
            .Y(body, (0, -Drop), (0.18f, -Drop - Dip), (0.9f, -Top))
            .ScaleY(thread, (0, Length(Drop)), (0.18f, Length(Drop + Dip)), (0.9f, Length(Top)))
            .ScaleY(spider.Node, (0, 1), (0.18f, 0.8f), (0.3f, 1.25f), (0.6f, 1))
            .Alpha(spider, (0.6f, 1), (0.9f, 0))
            .Alpha(silk, (0.6f, 1), (0.9f, 0))
            .Active(thread, (0, true), (0.9f, false))
            .Active(body, (0, true), (0.9f, false));
        dangle.To(flee).On("Flee").Fade(0.1f);
        return animator;

        float Length(float drop) => drop / art.Size.Y;
    }
}
