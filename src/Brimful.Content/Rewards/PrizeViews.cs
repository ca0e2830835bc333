/*
 * Builds the node trees that show coins, gems and skins, and puts on each the visualizer that
 * fills in its labels. A view is a hidden node with an orbit of small icons, a picture and texts,
 * and AddEntrance animates those three together. The stage hands the visualizers to a director,
 * while single-prize dialogs place a view, or only the heap from AddGems, in a showcase. Parts
 * that bob sit inside parts that the entrance scales, so the motions add up.
 */
using Brimful.Content.Skins;
using Brimful.Rewards;

namespace Brimful.Content.Rewards;

/// <summary>How each type of prize looks. A view is centred on its picture, writes beneath it, and springs up when activated.</summary>
public static class PrizeViews
{
    private const float TextY = -232;
    /// <summary>
    /// The moment the stamp meets the card. Both the stamp's keys and the delay of its sound use
    /// it, so they stay in step.
    /// </summary>
    private const float StampTime = 0.42f;

    /// <summary>
    /// Offsets from the middle of the prize, with the size of each icon. The side an icon lies on
    /// also decides which way it tilts in AddOrbit.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Orbit =
        [(-122, 196, 62), (128, 200, 50), (-232, 72, 48), (218, 84, 66), (-206, -104, 66), (204, -116, 46)];

    /// <summary>
    /// The fountain is handed to the visualizer with a curve from amount to particles: 10 gives 8,
    /// 30 lies halfway between two keys and gives 15, and 200 gives 40, which is also the emitter's
    /// limit.
    /// </summary>
    public static CoinRewardVisualizer AddCoinPrize(this Node parent)
    {
        var node = parent.AddChild("CoinPrize").Hidden();
        var orbit = node.AddOrbit(Icons.Coin);
        var fountain = node.AddChild("Fountain", AddFountain).Get<ParticleEmitter>();
        var flake = node.AddChild("Flake", holder => holder.AddMascot(340));
        var amount = node.AddLabel("", TextStyles.Headline with { Size = 104 }, 600).At(0, TextY);
        var visualizer = node.Add(new CoinRewardVisualizer
        {
            RarityAudioPlayer = node.AddFanfares(),
            CoinsLabel = amount,
            CoinParticleSystem = fountain,
            CoinsParticles = Curve.Linear((0, 0), (10, 8), (50, 22), (200, 40)),
        });

        // A doubled amount springs up anew.
        var entrance = node.AddEntrance(flake, orbit, amount.Node);
        // AddEntrance is what adds the animator, so this must come after it. The trigger's name
        // has to match in the two lines below, or a repeated Shown would leave the view still.
        var animator = node.Get<Animator>();
        animator.AnyTo(entrance).On("Again");
        visualizer.Shown += _ => animator.SetTrigger("Again");
        return visualizer;
    }

    /// <summary>
    /// AddGems brings the picture, twinkle and entrance. The amount and rarity go under the node it
    /// returns, so they spring up as one with it.
    /// </summary>
    public static GemRewardVisualizer AddGemPrize(this Node parent)
    {
        var node = parent.AddChild("GemPrize").Hidden();
        var texts = node.AddGems();
        var amount = texts.AddRow("Amount", 110, spacing: 8, row => row.AddImage(Icons.Gem, 84, 84)).At(0, 24).Node;
        return node.Add(new GemRewardVisualizer
        {
            AmountText = amount.AddLabel("", TextStyles.Plain with { Size = 96 }),
            RarityText = texts.AddLabel("", TextStyles.Plain).At(0, -56),
            RarityTextColors = SkinCatalog.RarityColors,
            RarityAudioPlayer = node.AddFanfares(),
        });
    }

    /// <summary>A heap of gems that springs up with this node. Gives the place for the words beneath it.</summary>
    public static Node AddGems(this Node node)
    {
        // Order of adding is order of drawing here: the orbit lies behind the heap, and the
        // largest gem, added last to the heap, covers the inner edges of the two tilted ones.
        var orbit = node.AddOrbit(Icons.Gem);
        var heap = node.AddChild("Gems");
        heap.AddImage(Icons.Gem, 170, 170).At(-108, -48).Node.LocalAngle = 24;
        heap.AddImage(Icons.Gem, 170, 170).At(108, -48).Node.LocalAngle = -24;
        heap.AddChild("Largest").At(0, 10).Bobbing().AddImage(Icons.Gem, 290, 290);
        node.AddTwinkle();
        var texts = node.AddChild("Texts").At(0, TextY);
        node.AddEntrance(heap, orbit, texts);
        return texts;
    }

    /// <summary>
    /// Three nested nodes share the movement: the entrance scales and turns "Picture", the bobbing
    /// moves "Float", and the stamp, a child of "Float", rides along with the card while it has its
    /// own scale.
    /// </summary>
    public static SkinRewardVisualizer AddSkinPrize(this Node parent)
    {
        var node = parent.AddChild("SkinPrize").Hidden();
        var orbit = node.AddOrbit(Icons.Star, spread: 1.2f);
        var picture = node.AddChild("Picture").At(0, 16);
        var floating = picture.AddChild("Float").Bobbing();
        var card = floating.AddSkinCard(320);
        var stamp = floating.AddChild("Stamp").At(-112, 166);
        node.AddTwinkle();

        var texts = node.AddChild("Texts").At(0, TextY);
        // This row and the rarity label below both sit at -62, so showing the two at once would
        // lay one over the other.
        var gems = texts.AddRow("Gems", 60, spacing: 6, row => row.AddImage(Icons.Gem, 52, 52)).At(0, -62).Node;
        node.Add(new DelayAudioPlayer { AudioSource = node.AddSound(RewardSounds.Stamp, group: Mix.Interface), PlayDelay = StampTime });
        // AddEntrance returns its state so that tracks for the skin alone can be appended. The
        // stamp appears at 0.30 s at 2.2 times its size, hits at 0.9 at 0.42 s and settles at 0.52
        // s.
        node.AddEntrance(picture, orbit, texts)
            .Angle(picture, (0, -30), (0.2f, 6), (0.36f, 0))
            .Active(stamp, (0, false), (StampTime - 0.12f, true))
            .Scale(stamp, (StampTime - 0.12f, 2.2f), (StampTime, 0.9f), (StampTime + 0.1f, 1));
        return node.Add(new SkinRewardVisualizer
        {
            SkinDirectory = SkinCatalog.Directory,
            RarityTextColors = SkinCatalog.RarityColors,
            SkinCard = card,
            NewCardText = AddStamp(stamp, "NEW!", Paint.Coral, 160),
            DuplicateCardText = AddStamp(stamp, "Duplicate", Paint.Sky, 230),
            SkinTitle = texts.AddLabel("", TextStyles.Title with { Size = 64 }, 640),
            RarityText = texts.AddLabel("", TextStyles.Plain).At(0, -62),
            GemLabel = gems.Add(new GemLabel { Label = gems.AddLabel("", TextStyles.Plain with { Size = 46 }) }),
            RarityAudioPlayer = node.AddFanfares(),
        });
    }

    /// <summary>
    /// Call it once for a node, as each call adds an animator. Width peaks at 0.11 s and height at
    /// 0.14 s, which makes the picture wobble like jelly; orbit and texts start slightly later, and
    /// all three overshoot before they rest at 1.
    /// </summary>
    private static AnimatorState AddEntrance(this Node node, Node picture, Node orbit, Node texts) => node
        .Add(new Animator { Unscaled = true }).State("Entrance")
        .ScaleX(picture, (0, 0.45f), (0.11f, 1.22f), (0.22f, 0.93f), (0.34f, 1))
        .ScaleY(picture, (0, 0.6f), (0.14f, 1.16f), (0.26f, 0.96f), (0.38f, 1))
        .Scale(orbit, (0.04f, 0.2f), (0.24f, 1.1f), (0.42f, 1))
        .Scale(texts, (0.08f, 0), (0.24f, 1.2f), (0.38f, 1));

    /// <summary>Small icons that float round the prize.</summary>
    private static Node AddOrbit(this Node node, Sprite icon, float spread = 1) => node.AddChild("Orbit", orbit =>
    {
        // The spread widens only x, and the tilt uses x before widening. At spread 1.2 an icon at
        // -232 moves to about -278, keeps its height and leans about -19 degrees.
        foreach (var (x, y, size) in Orbit)
            orbit.AddImage(icon, size, size).At(x * spread, y).Node.Bobbing().LocalAngle = x / 12;
    });

    /// <summary>
    /// The label is a child of the slab, so it turns with it, and is 30 narrower to leave a margin
    /// of 15 on either side.
    /// </summary>
    private static Node AddStamp(Node parent, string text, Paint paint, float width)
    {
        var stamp = parent.AddImage(paint.Slab(68), width, 68).Named(text).Node;
        stamp.LocalAngle = 14;
        stamp.AddLabel(text, TextStyles.Plain, width - 30);
        return stamp;
    }

    /// <summary>
    /// At 6 a second and at most 0.8 s of life, about five sparkles show at once. They grow from
    /// nothing and shrink back, so none pops in or out.
    /// </summary>
    private static void AddTwinkle(this Node node) => node.AddChild("Twinkle").AddParticles(0, new()
    {
        Sprites = [KitArt.Sparkle],
        Rate = 6,
        Loops = true,
        IsUnscaled = true,
        Radius = (1.3f, 2.3f),
        Speed = 0.2f,
        Lifetime = (0.5f, 0.8f),
        Scale = (0.4f, 0.9f),
        Spin = (-90, 90),
        ScaleOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    });

    /// <summary>
    /// Does not play on activation, because the number of coins depends on the amount and the
    /// visualizer that holds the emitter has to start it. Directions from 35 to 145 degrees centre
    /// on straight up.
    /// </summary>
    private static void AddFountain(Node node)
    {
        node.AddParticles(0, new()
        {
            Sprites = [Icons.Coin],
            PlaysOnActivation = false,
            MaxParticles = 40,
            Direction = (35, 145),
            Radius = 0.8f,
            Speed = (5.5f, 10.5f),
            Gravity = 15,
            Lifetime = (0.5f, 1.1f),
            Scale = (0.6f, 0.95f),
            Angle = (-25, 25),
            Tumble = 1.4f,
            ScaleOverLife = Curve.Smooth((0.75f, 1), (0.88f, 1.2f), (1, 0)),
            FadeOut = 0,
        });
        // The death player below is given no source of its own, so the sound goes on the same node
        // before it.
        node.AddSound(RewardSounds.Clink, group: Mix.Interface);
        node.Add<ParticleDeathAudioPlayer>();
    }
}
