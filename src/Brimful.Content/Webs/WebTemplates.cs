using Brimful.Content.Phases;
using Brimful.Content.Play;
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
        var spider = AddSpider(node.AddChild("Spider").At(-1.9f, 6.1f));
        web.Disintegrated += _ =>
        {
            sound.Play();
            spider.SetTrigger("Flee");
        };
    }

    /// <summary>It dangles from above the view, and is off up its thread when the web goes.</summary>
    private static Animator AddSpider(Node perch)
    {
        var climber = perch.AddChild("Climber");
        var thread = climber.AddSprite(Art.Get("web/thread"), Order.Lid + 10);
        thread.Size = thread.Size with { Y = PlayField.ViewHeight };
        var body = climber.AddChild("Body");
        body.AddSprite(Art.Get("web/spider"), Order.Lid + 11);

        var animator = perch.Add(new Animator { Unscaled = true });
        perch.Add<AnimatorRebindOnDeactivate>();
        var dangle = animator.State("Dangle").Loop()
            .Y(climber, (0, 0), (1.3f, -0.22f), (2.6f, 0))
            .Angle(body, (0, 0), (0.65f, 7), (1.95f, -7), (2.6f, 0));
        var flee = animator.State("Flee")
            .Y(climber, (0, 0), (0.18f, -0.3f), (0.9f, 6))
            .ScaleY(body, (0, 1), (0.18f, 0.8f), (0.3f, 1.25f))
            .Active(climber, (0, true), (0.9f, false));
        dangle.To(flee).On("Flee").Fade(0.1f);
        return animator;
    }
}
