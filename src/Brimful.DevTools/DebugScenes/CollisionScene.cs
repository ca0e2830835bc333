/*
 * Builds a scene for comparing ways to measure a contact. One large ball is made for each
 * CollisionVisualizerMode, and DropTest holds them all so that they can be dropped again. A spout
 * makes small pellets that the bench can start, tune and clear. The first ball also carries two
 * reporters, which the bench switches on and off. Large balls and pellets are both built by
 * AddBall, so they share layer, shape and bounce.
 */
using Brimful.Content;
using Brimful.Content.Kit;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.Visualizers;

namespace Brimful.DevTools.DebugScenes;

/// <summary>A ball for each way of measuring a contact, and a stream of small ones to pelt them with.</summary>
internal static class CollisionScene
{
    private const float Radius = 0.5f;

    /// <summary>
    /// Indexed by the mode's numeric value, so the order must follow the enum and a new mode needs
    /// a name here.
    /// </summary>
    private static readonly string[] ModeNames = ["Speed", "Relative", "Impulse", "Average"];

    private static readonly Template Pellet = new("Pellet", node =>
    {
        // The ball comes first, since the colouring below needs the body and the sprite that
        // AddBall puts on the node.
        var collider = AddBall(node.Scaled(0.4f), mass: 0.3f);
        node.Add(new PhysicsBodyStateColor { Body = collider.Body!, Sprite = node.Get<SpriteRenderer>() });
    });

    public static readonly Scene Scene = new("Collisions", scene =>
    {
        var kitchen = scene.AddKitchen();
        // GetValues returns the modes in ascending order, so balls[0] is the one with the lowest
        // value.
        List<Body> balls = [.. Enum.GetValues<CollisionVisualizerMode>().Select(mode => AddMeasuredBall(scene, mode))];
        var drops = kitchen.Add(new DropTest { Drops = balls });
        var first = balls[0].Node;
        var contacts = first.Add(new CollisionReporter { Collider = first.Get<Collider>(), MinReportV = 0.5f, MinReportImpulse = 0.1f });
        // Watches the same body and collider as the contact reporter, but starts disabled, which
        // the "Log speed" switch below must agree with.
        var speeds = first.Add(new CollisionVelocityReporter { Body = balls[0], Collider = contacts.Collider, Threshold = 0.5f, Enabled = false });
        var spawner = scene.AddChild("Spout").At(0.7f, 5).Add(new ContinousSpawner { SpawnTemplate = Pellet, SpawnsPerSec = 4 });

        var bench = new Bench(scene, "Collisions");
        // Each pair of lambdas reads and writes the live spawner, so a click takes effect without
        // rebuilding the scene.
        bench.AddNumbers(
            ("Per second", new SettingControl(() => spawner.SpawnsPerSec, rate => spawner.SpawnsPerSec = rate) { Increment = 1 }),
            ("At most", new SettingControl(() => spawner.MaxActiveSpawns, most => spawner.MaxActiveSpawns = (int)most) { Increment = 5 }),
            ("Impulse", new SettingControl(() => spawner.EjectionImpulse, push => spawner.EjectionImpulse = push) { Increment = 0.5f }));
        // The flags only set how the switches look at first. Changing a component's starting state
        // means changing its flag as well.
        bench.AddSwitches(
            ("Pellets", false, isOn => spawner.IsOn = isOn),
            ("Log contacts", true, isOn => contacts.Enabled = isOn),
            ("Log speed", false, isOn => speeds.Enabled = isOn));
        bench.AddActions(("Drop again", drops.ResetDrop), ("Clear pellets", spawner.Clear));
    });

    private static Body AddMeasuredBall(Node scene, CollisionVisualizerMode mode)
    {
        // Modes 0 to 3 land at x = -2.25, -0.75, 0.75 and 2.25: centred on 0 and 1.5 apart, which
        // leaves 0.5 between balls of diameter 1.
        var ball = scene.AddChild($"{mode} ball").At(1.5f * ((int)mode - 1.5f), 3.5f);
        var collider = AddBall(ball, mass: 1);
        // The name is a child of the ball and would turn with it.
        collider.Body!.IsRotationFrozen = true;
        ball.AddChild("Name").AddText(ModeNames[(int)mode], TextStyles.Small with { Size = 21 }, Order.Faces);
        ball.Add(new CollisionVisualizer
        {
            Collider = collider,
            Mode = mode,
            ActivationDelay = 0.3f,
            VelocityRange = new(0.3f, 4),
            VelocityAverageRange = new(0.3f, 6),
            RelativeVelocityRange = new(0.5f, 8),
            ImpulseRange = new(0.5f, 12),
        });
        return collider.Body;
    }

    /// <summary>
    /// The body is added before the circle, and both callers rely on the returned collider having
    /// its Body set.
    /// </summary>
    private static Collider AddBall(Node node, float mass)
    {
        node.Layer = Layers.OutPotLayer;
        node.AddSprite(Paint.Cream.Disc(200 * Radius), Order.Contents);
        node.AddBody(mass, drag: 0.3f, angularDrag: 4);
        var collider = node.AddCircle(Radius);
        // Each ball gets a material of its own, so changing one leaves the others as they are.
        collider.Material = new PhysicsMaterial { Bounciness = 0.45f };
        return collider;
    }
}
