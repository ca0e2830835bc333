/*
 * Builds the template of the bomb and that of the spawner that feeds it to a tap. Build sets up
 * the physics and the Bomb component, then Animate adds what is seen and heard under two child
 * nodes: Look while the bomb is whole, Explosion after the bang. The animator runs from FuseLit
 * through Imminent to Detonated on triggers named by BombVisualizer, and the Detonated state swaps
 * the two nodes. Apart from the animator, a handler on the bomb's StateChanged takes the body out
 * of the simulation.
 */
using Brimful.Bombs;
using Brimful.Content.Characters;
using Brimful.Content.Poppers;
using Brimful.Content.Spawners;
using Brimful.Content.Valves;
using Brimful.Gameplay;
using Brimful.Pots;
using Brimful.Spawners;
using Brimful.Valves;

namespace Brimful.Content.Bombs;

/// <summary>The bomb, and the spawner that slips one into the pour.</summary>
public static class BombTemplates
{
    public static readonly Template Bomb = new("Bomb", Build);

    /// <summary>
    /// Static fields are set in the order they are written, and Warming is passed Bomb at once, so
    /// Bomb must stay declared above this field or a null would be warmed.
    /// </summary>
    public static readonly Template Spawner = SpawnerTemplates.Of("BombSpawner", () => new BombTapContentSpawner
    {
        Bomb = Bomb,
        Tap = ValveTemplates.Single.Prototype.GetInChildren<Tap>(),
        DropTimeRange = new(0.1f, 0.5f),
        FlakeRadius = PopcornTemplates.FlakeRadius,
    }).Warming(Bomb, 1);

    /// <summary>
    /// Read by both the Bomb component and the FuseLit tracks, so that the last keys of the rocking
    /// and of the flare's turn move along when the fuse time is changed.
    /// </summary>
    private const float FuseDuration = 1.8f;

    private static void Build(Node root)
    {
        (root.Tag, root.Layer) = (Tags.Bomb, Layers.InPotLayer);
        root.Add<SpawnManager>();
        root.Add<PotLayerManager>();
        var body = root.AddBody(mass: 2, drag: 0.3f, angularDrag: 3);
        root.AddCircle(0.28f);

        // Popping early only muddles the player's count, and many flakes popped at once can wedge in a neck or under a dome and
        // pass for a full pot. Burning changes the fill by chance, so there is little of it.
        var bomb = root.Add(new Bomb
        {
            FuseDuration = FuseDuration,
            IgniteOnAwake = true,
            ExplosionRadius = 2,
            MinForce = new(60, 150),
            MaxForce = new(240, 340),
            PopProbabilities = [new(0.15f, 2), new(0.25f, 2), new(0.35f)],
            BurnProbabilities = [new(new(0.04f, 0.06f), 3), new(new(0.06f, 0.09f))],
            AffectedTags = [Tags.Kernel, Tags.Flake],
        });

        // Only smoke is left after the bang, and nothing should lean on that.
        bomb.StateChanged += (_, state) => body.IsSimulated = state != BombState.Detonated;
        Animate(root);
        root.Add<BombVisualizer>();
    }

    private static void Animate(Node root)
    {
        // The Detonated state switches this node off, and the fuse's loop, the broadcast and the
        // sparks go with it. Whatever must outlast the bang belongs under Explosion, which is a
        // sibling for that reason.
        var look = root.AddChild("Look");
        look.AddActivationSound(BombSounds.Fuse, loop: true);
        look.Add(new ProximityBroadcaster { BroadcastStep = 0.3f, BroadcastRadius = 1.2f, BroadcastString = FlakeMessages.Bomb });
        var fuse = Part(look, "fuse").Node.At(0, 0.32f);
        Part(look, "body");
        var heat = Part(look, "heat");
        // Stays invisible until the alpha track of the Imminent state makes it pulse.
        heat.Alpha = 0;
        var grin = Part(look, "face").Node;
        var strain = Part(look, "face-straining").Node;
        strain.SetActive(false);
        var flare = Part(look, "flare").Node.At(0.12f, 0.49f);
        AddSparks(flare);

        var explosion = root.AddChild("Explosion");
        // Off from the start, because the bang is an activation sound: it has to wait until the
        // Detonated state switches this node on.
        explosion.SetActive(false);
        explosion.AddActivationSound(BombSounds.Boom);
        AddDebris(explosion);
        // The shockwave, the blast and the embers take Effects, Effects + 1 and Effects + 2, so
        // each is drawn over the one before.
        var (wave, blast) = (Part(explosion, "shockwave", Order.Effects), Part(explosion, "blast", Order.Effects + 1));

        var animator = root.Add(new Animator());
        root.Add<AnimatorRebindOnDeactivate>();
        animator.State("Idle");
        var lit = animator.State("FuseLit")
            .Drive(Rock, (0, -20), (0.3f, 16), (0.6f, -12), (0.9f, 8), (FuseDuration, 0))
            .Scale(look, (0, 0.4f), (0.14f, 1.15f), (0.24f, 1))
            .Angle(flare, Curve.Linear((0, 0), (FuseDuration, 1400)));
        // The tracks span 1 s. The flare's first keys repeat the place it was given above, (0.12,
        // 0.49), so that it does not jump as the state begins; it then sinks to (0.02, 0.36) while
        // the fuse shrinks to a fifth. If the flare is moved, both must change.
        var imminent = animator.State("Imminent").Tag(BombVisualizer.ImminentDetonation)
            .Event(0, look.AddSound(BombSounds.Warning).Play)
            .Drive(Rock, (0, 8), (0.25f, -8), (0.45f, 8), (0.6f, -8), (0.72f, 8), (0.82f, -8), (0.9f, 8), (1, 0))
            .Active(grin, false).Active(strain)
            .Scale(look, (0, 1), (0.18f, 1.15f), (0.36f, 1.03f), (0.5f, 1.22f), (0.64f, 1.1f), (0.75f, 1.3f), (0.85f, 1.18f), (1, 1.5f))
            .Alpha(heat, (0, 0), (0.18f, 0.8f), (0.36f, 0.1f), (0.5f, 0.9f), (0.64f, 0.2f), (0.75f, 1), (0.85f, 0.5f), (1, 1))
            .Scale(fuse, Curve.Linear((0, 1), (1, 0.2f)))
            .X(flare, Curve.Linear((0, 0.12f), (1, 0.02f))).Y(flare, Curve.Linear((0, 0.49f), (1, 0.36f)))
            .Angle(flare, Curve.Linear((0, 0), (1, 900)));

        // It only switches itself off; the phase's cleaner takes it back to its pool.
        var detonated = animator.State("Detonated")
            .Active(look, false).Active(explosion)
            .Scale(blast.Node, (0, 0.35f), (0.08f, 1), (0.3f, 1.1f)).Alpha(blast, (0.14f, 1), (0.3f, 0))
            .Scale(wave.Node, Curve.Linear((0, 0.4f), (0.12f, 1.9f), (0.35f, 2.8f))).Alpha(wave, (0.05f, 0.9f), (0.35f, 0))
            .Event(1.4f, root.Add<AnimatorSelfDeactivator>().Deactivate);
        // Detonated and FuseLit can be entered from any state, but Imminent only from FuseLit, so
        // a bomb that is not lit has no transition for the warning trigger to take.
        animator.AnyTo(detonated).On(BombVisualizer.DetonateTrigger);
        lit.To(imminent).On(BombVisualizer.ImminentDetonation);
        animator.AnyTo(lit).On(BombVisualizer.FuseLitTrigger);

        // Against the world, so that the fuse stays on top however the body rolls.
        void Rock(float angle) => look.Angle = angle;
    }

    /// <summary>
    /// The name serves twice, as the node's name and as the key of its art: "flare" loads
    /// bomb/flare.
    /// </summary>
    private static SpriteRenderer Part(Node parent, string name, int order = Order.Hazards) =>
        parent.AddChild(name).AddSprite(Art.Get($"bomb/{name}"), order);

    /// <summary>
    /// At 24 sparks a second, each living 0.3 s at most, about 7 exist at a time, below the cap of
    /// 10. A higher rate or a longer life may need a higher cap.
    /// </summary>
    private static void AddSparks(Node flare) => flare.AddChild("Sparks").AddParticles(Order.Hazards + 1, new()
    {
        Sprites = [Art.Get("bomb/flare")],
        Loops = true,
        Rate = 24,
        MaxParticles = 10,
        IsWorldSpace = true,
        Lifetime = (0.15f, 0.3f),
        Speed = (1, 2.2f),
        Gravity = 3,
        Scale = (0.25f, 0.45f),
    });

    /// <summary>
    /// Each burst is as large as its cap, so it fits whole. The longest-lived puff lasts 1.1 s,
    /// within the 1.4 s after which the Detonated state switches the bomb off; a life longer than
    /// that would be cut short.
    /// </summary>
    private static void AddDebris(Node explosion)
    {
        explosion.AddChild("Smoke").AddParticles(Order.Hazards, new()
        {
            Sprites = [Art.Get("popcorn/puff")],
            Colors = [Color.Hex(0x6b5a72, 0.75f), Color.Hex(0xa89bb0, 0.7f)],
            Bursts = [new(12)],
            MaxParticles = 12,
            IsWorldSpace = true,
            Lifetime = (0.6f, 1.1f),
            Radius = 0.3f,
            Speed = (1.5f, 4),
            Drag = 4,
            Gravity = -3,
            Scale = (1.6f, 2.8f),
            Angle = (0, 360),
            FadeOut = 0.6f,
        });
        explosion.AddChild("Embers").AddParticles(Order.Effects + 2, new()
        {
            Sprites = [Art.Get("bomb/flare")],
            Bursts = [new(16)],
            MaxParticles = 16,
            IsWorldSpace = true,
            Lifetime = (0.25f, 0.5f),
            Radius = 0.5f,
            Speed = (4, 8),
            Drag = 4,
            Scale = (0.4f, 0.9f),
        });
    }
}
