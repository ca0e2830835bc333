using Brimful.Valves;

namespace Brimful.Content.Valves;

/// <summary>What valve groups are made of.</summary>
public static class ValveParts
{
    private static readonly Sprite Rod = Art.Get("valves/rod").Sliced(new Insets(10, 0));

    // The pour climbs in pitch like a bottle that is filling, which helps the player to count.
    private static readonly Curve FillingPitch = Curve.Linear((0, 0), (40, 0.45f), (120, 0.9f));

    // It averages 1, so a faulty tap is as fast as a sound one in the long run. Changed often and within this range, its jumps even
    // out within a pour: slower or wider ones left the boot, under one faulty tap or two, too narrow a window.
    private static readonly Curve FaultyRate = Curve.Linear((0, 0.65f), (0.4f, 0.9f), (0.6f, 1.1f), (1, 1.35f));

    private static readonly Curve RightShine = Curve.Linear((0, 0.45f), (25, 0.9f), (180, 0.45f), (335, 0), (360, 0.45f));

    /// <summary>A tap with its sounds. It ejects fast enough that one kernel has cleared the spout before the next.</summary>
    public static Tap AddTap(Node node, FloatReference rate)
    {
        var sounds = node.AddChild("Sounds");
        sounds.Add(new TapContentSpawnAudioPlayer
        {
            SpawnAudioSource = sounds.AddSound(TapSounds.Pour),
            SpawnIndexPitchShift = FillingPitch,
            RotationPitchShift = 1,
        });
        sounds.Add(new TapContentPlopAudioPlayer { PlopAudioSource = sounds.AddSound(TapSounds.Plop) });
        return node.Add(new Tap
        {
            SpawnRate = rate,
            EjectionImpulse = new(2.6f, 5),
            SpawnPositionVariance = 0.05f,
            SpawnRotationVariance = 180,
            PlopPause = 0.15f,
            PlopTags = [Tags.GiantPopcorn, Tags.Bomb, Tags.Coin],
        });
    }

    /// <summary>Makes a tap's rate jump about, and warns of it with sparks.</summary>
    public static void AddFault(Tap tap, float sparksAt)
    {
        tap.Node.Add(new VariableTapSpawnRate { Tap = tap, VariancePower = FaultyRate, VariancePeriod = new(0.06f, 0.13f) });
        var sparks = tap.Node.AddChild("Sparks").At(0, sparksAt);
        var emitter = sparks.AddParticles(Order.Tap + 10, new()
        {
            Sprites = [Art.Get("valves/spark")],
            Bursts = [new(5, 0.25f), new(3, 0.4f), new(6, 1.1f)],
            Duration = 1.6f,
            Loops = true,
            IsUnscaled = true,
            MaxParticles = 16,
            Lifetime = (0.2f, 0.4f),
            Radius = 0.3f,
            Direction = (-20, 200),
            Speed = (1.2f, 2.4f),
            Gravity = 4,
            Scale = (0.7f, 1.2f),
            FacesMotion = true,
        });
        sparks.Add(new ParticleSparksAudioPlayer { Particles = emitter, AudioPackPlayer = sparks.AddPackPlayer(TapSounds.Sparks) });
    }

    public static void AddWobble(Node rig, float degrees) => rig.Add(new ValveRandomRotator
    {
        Range = new(-degrees, degrees),
        Interval = new(0, 0.15f),
        Speed = 2.2f * degrees,
        Ease = Ease.EaseInOutSine,
    });

    /// <summary>The rod that joins valves at these places from left to right, with a knob between each two.</summary>
    public static void AddConnector(Node rig, float[] places)
    {
        var connector = rig.AddChild("Connector");
        connector.AddSlicedSprite(Rod, Rod.Size with { X = 2 * places[^1] }, Order.Tap - 4);
        List<SpriteRenderer> left = [], right = [];
        for (var i = 1; i < places.Length; i++)
        {
            var x = (places[i - 1] + places[i]) / 2;
            var knob = connector.AddChild("Knob").At(x, 0).Scaled(places.Length > 2 ? 0.65f : 0.85f);
            knob.AddSprite(Art.Get("valves/knob"), Order.Tap - 2);
            knob.Add<ValveConnectorKnobAntiRotation>();
            left.Add(AddShine(x - 0.2f));
            right.Add(AddShine(x + 0.2f));
        }

        connector.Add(new ValveShineController { LeftShines = [.. left], RightShines = [.. right], RotationAlpha = RightShine });

        SpriteRenderer AddShine(float x) => connector.AddChild("Shine").At(x, 0.02f).AddSprite(Art.Get("valves/shine"), Order.Tap - 3);
    }
}
