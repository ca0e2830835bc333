using Brimful.Stoves;

namespace Brimful.Content.Stoves;

/// <summary>
/// Stoves. The origin is the top of the grate, where the pot stands. A stove has no colliders, so whatever spills falls past it.
/// </summary>
public static class StoveTemplates
{
    /// <summary>From the countertop to the grate.</summary>
    public const float Height = 1;

    private static readonly Sprite BodySprite = Art.Get("stove/body").Sliced(new Insets(30, 0));

    public static readonly Template Gas = new("GasStove", stove =>
    {
        // Low heat reaches only the bottom of the pot; high heat sweeps all of it, to catch kernels that lie on top of flakes.
        List<HeatApplierBase> appliers =
        [
            stove.Add(new HeatApplier
            {
                HeatLevel = HeatLevel.Low,
                Size = new(4, 2.5f),
                AscentSpeed = 2.5f,
                MovementEase = Ease.Linear,
                UpdateStep = 0.1f,
            }),
            stove.Add(HighHeat<HeatApplier>()),
        ];
        var nozzles = AddCooker(stove, new FlameNozzleGroup(), MostNozzles, BodySprite, StoveSounds.Ignition);
        stove.Add(new Stove { FlameNozzle = nozzles, HeatControllers = appliers });
        stove.Get<StoveFitter>().Fit(3.5f);
    });

    private const int MostNozzles = 10;

    // In front of the pot, so that the flames lick its bottom.
    public const int FlameOrder = Order.PotFront + 20;

    private const float BodyY = -0.69f;
    private const float NozzleY = -0.33f;

    private static readonly Sprite GrateSprite = Art.Get("stove/grate").Sliced(new Insets(10, 0));
    private static readonly Curve Flicker = Curve.Smooth((0, 0.6f), (0.35f, 1), (1, 0.45f));

    public static T HighHeat<T>() where T : HeatApplier, new() => new()
    {
        HeatLevel = HeatLevel.High,
        Power = 1,
        Size = new(4, 9),
        AscentSpeed = 12,
        MovementEase = Ease.EaseInQuad,
        UpdateStep = 0.1f,
    };

    /// <summary>All of a stove but its heat: body, knobs, flames and sounds. Gives the nozzles for its <see cref="Stove"/>.</summary>
    public static T AddCooker<T>(Node stove, T nozzles, int mostNozzles, Sprite body, AudioClip ignition) where T : FlameNozzleGroup
    {
        stove.Tag = Tags.Stove;
        stove.Add<SpawnManager>();

        var burner = stove.AddChild("Burner");
        burner.Add(nozzles);
        Node[] row = [.. Enumerable.Range(0, mostNozzles).Select(index => burner.AddChild("Nozzle", nozzle => BuildNozzle(nozzle, index)))];
        nozzles.Nozzles.AddRange(row.Select(nozzle => nozzle.Get<HeatSource>()));
        for (var i = 0; i < 3; i++)
        {
            var knob = stove.AddChild("Knob").At(0.5f * (i - 1), BodyY - 0.02f).Add(new StoveKnob { Delay = 0.05f * i });
            knob.Node.AddSprite(Art.Get("stove/knob"), Order.Stove + 6);
            nozzles.HeatLevelChanged += (_, change) => knob.SetHeatLevel(change.NewValue);
        }

        burner.Add(new FlameNozzleAudioPlayer
        {
            HeatSource = nozzles,
            IgnitionAudioSource = burner.AddSound(ignition),
            GasAudioSource = burner.AddSound(StoveSounds.Gas, loop: true),
            LevelVolumes = [new(HeatLevel.Low, 0.45f), new(HeatLevel.High, 1)],
        });

        stove.Add(new StoveFitter
        {
            Stretched =
            [
                (stove.AddChild("Shadow").At(0, -Height).AddSprite(Art.Get("stove/shadow"), Order.Stove), 1.1f),
                (stove.AddChild("Body").At(0, BodyY).AddSlicedSprite(body, body.Size, Order.Stove + 5), 0.5f),
                (stove.AddChild("Grate").At(0, -0.03f).AddSlicedSprite(GrateSprite, GrateSprite.Size, Order.Stove + 2), -0.1f),
            ],
            LeftPost = AddPost(stove),
            RightPost = AddPost(stove),
            Nozzles = row,
        });
        return nozzles;
    }

    private static Node AddPost(Node stove) =>
        stove.AddChild("Post", post => post.At(0, -0.22f).AddSprite(Art.Get("stove/post"), Order.Stove + 1));

    private static void BuildNozzle(Node nozzle, int index)
    {
        nozzle.At(0, NozzleY).AddSprite(Art.Get("stove/nozzle"), FlameOrder + 2);
        nozzle.Add(new ParticleFlameNozzle
        {
            LowFlame = AddFlame(nozzle, "LowFlame", Color.Hex(0x3f7bff), Color.Hex(0xcdf1ff), size: 0.7f),
            HighFlame = AddFlame(nozzle, "HighFlame", Color.Hex(0xff7a33), Palette.Gold, size: 1.1f),
        });

        var glow = nozzle.AddChild("Glow").At(0, 0.18f).Scaled(0);
        glow.AddSprite(KitArt.Glow, FlameOrder - 1, Palette.Cream.WithAlpha(0.8f));
        var animator = nozzle.Add(new Animator { Unscaled = true });
        var off = animator.State("Off");

        // Neighbours flicker at different rates, or the row would pulse as one.
        var period = 0.3f + 0.07f * (index * 3 % 5);
        var on = animator.State("On").Loop().Scale(glow, (0, 0.3f), (period / 2, 0.24f), (period, 0.3f));
        off.To(on).When(ParticleFlameNozzle.IsTurnedOn).Fade(0.08f);
        on.To(off).Unless(ParticleFlameNozzle.IsTurnedOn).Fade(0.25f);
    }

    private static ParticleEmitter AddFlame(Node nozzle, string name, Color mantle, Color core, float size)
    {
        var flame = nozzle.AddChild(name).At(0, 0.04f).Scaled(size);
        AddTongues(flame.AddChild("Core").Scaled(0.55f), core, FlameOrder + 1);
        return AddTongues(flame, mantle, FlameOrder);
    }

    // Short-lived tongues that overlap, so that the flame flickers without ever going out.
    private static ParticleEmitter AddTongues(Node node, Color color, int order) => node.AddParticles(order, new()
    {
        Sprites = [Art.Get("stove/flame")],
        Colors = [color],
        PlaysOnActivation = false,
        Loops = true,
        IsUnscaled = true,
        MaxParticles = 6,
        Rate = 14,
        Lifetime = (0.2f, 0.3f),
        Direction = (80, 100),
        Speed = (0.1f, 0.4f),
        Angle = (-8, 8),
        Scale = (0.85f, 1.15f),
        ScaleOverLife = Flicker,
        FadeOut = 0.1f,
    });
}
