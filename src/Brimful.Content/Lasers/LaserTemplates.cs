/*
 * Builds the single and the alternating laser valve, and the phase that is played with them. Both
 * valves start from AddRig, which puts a ValveGroup on the root and returns the node that carries
 * the guns. AddLaser then hangs a complete laser on that node, and the template registers it, or
 * an alternator over two of them, with the group. Within a laser, one animator parameter,
 * LaserBeamVisualizer.IsOn, switches between idling and firing.
 */
using Brimful.Content.Characters;
using Brimful.Content.Phases;
using Brimful.Content.Poppers;
using Brimful.Content.Valves;
using Brimful.Gameplay;
using Brimful.Lasers;
using Brimful.Phases.Play;
using Brimful.Phases.Specializations;
using Brimful.Valves;

namespace Brimful.Content.Lasers;

/// <summary>The lasers, and the phase in which the player burns an overfull pot down to size. A laser's origin is its lens.</summary>
public static class LaserTemplates
{
    public static readonly Template Single = new("LaserValve", root =>
    {
        var rig = AddRig(root, "Laser", radius: 0.4f);
        // AddRig has to run first, as it is what adds the group fetched here.
        root.Get<ValveGroup>().Valves.Add(AddLaser(rig, 0, "coral", Color.Hex(0xff4d5e)));
    });

    public static readonly Template Alternating = new("AlternatingLaserValve", root =>
    {
        const float apart = 0.52f;
        // The radius is 0.88: lasers at ±0.52 with 0.36 to spare outside each.
        var rig = AddRig(root, "AlternatingLaser", radius: apart + 0.36f);
        ValveParts.AddConnector(rig, [-apart, apart]);
        Laser[] lasers = [AddLaser(rig, -apart, "coral", Color.Hex(0xff4d5e)), AddLaser(rig, apart, "violet", Color.Hex(0xb44dff))];
        // The group gets the alternator alone. The lasers are reached through it and are not
        // registered themselves.
        root.Get<ValveGroup>().Valves.Add(rig.Add(new LaserAlternator { Period = 0.55f, Lasers = lasers }));
    });

    public static readonly Template Phase = new("LaserPhase", BuildPhase);

    /// <summary>The height of the gun's middle above its lens.</summary>
    private const float Hub = 0.56f;

    private static void BuildPhase(Node node)
    {
        var phase = new LaserPhase
        {
            Id = "laser",
            FillMultiplier = new Vector2(1.92f, 2),
            KernelRadius = PopcornTemplates.KernelRadius,
            FlakeRadius = PopcornTemplates.FlakeRadius,
        };
        node.AddPhase(phase, PhaseTemplates.PopOnRelease);
        node.Add(new PoolWarmer { Template = PopcornEffects.Crumble, Count = 14 });

        // The valve input is made first because the fill constrainer is built on it.
        var release = phase.AddFillConstrainer(phase.AddValveInput());
        // The pot is meant to be overfull here, so the constrainer must not hold it to a maximum.
        release.ConstrainMaxContent = false;
        var noBurn = node.Add(new LaserPhasePlayConstrainer { Phase = phase });
        node.Add(new PhasePlayManager { Phase = phase, Constrainers = [release, noBurn] });
    }

    private static Node AddRig(Node root, string id, float radius)
    {
        root.Add<SpawnManager>();
        // The group must exist before the hint, which reads its radius and listens to its Opened
        // event.
        var group = root.Add(new ValveGroup { ID = id, Radius = radius });
        var rig = root.AddChild("Rig").At(0, Hub);
        ValveTemplates.AddVisibility(root, rig);
        AddSweepHint(rig, group);
        return rig;
    }

    /// <summary>A tap can be left where it is, but a laser has to be moved, and the arrows say so until it has been fired.</summary>
    private static void AddSweepHint(Node rig, Valve valve)
    {
        const string Fired = "Fired";
        var hint = rig.AddChild("Hint");
        var animator = hint.Add(new Animator { Unscaled = true });
        var nudge = animator.State("Nudge").Loop();
        var gone = animator.State("Gone");
        foreach (var side in (int[])[-1, 1])
        {
            // For the single laser's radius of 0.4 the arrows rest at ±0.56 and nudge out to ±0.68
            // and back in 0.7 seconds.
            var (arrow, x) = (hint.AddChild("Arrow"), side * (valve.Radius + 0.16f));
            arrow.At(x, 0).AddSprite(Art.Get("lasers/arrow"), Order.Markers).FlipX = side < 0;
            nudge.X(arrow, (0, x), (0.35f, x + side * 0.12f), (0.7f, x));
            // The arrows keep their full size until 0.5 and have shrunk to nothing by 0.7.
            gone.Scale(arrow, (0.5f, 1), (0.7f, 0));
        }

        // No transition leads out of Gone, so later openings do not bring the arrows back.
        nudge.To(gone).On(Fired).Fade(0.1f);
        valve.Opened += _ => animator.SetTrigger(Fired);
    }

    /// <summary>
    /// The paint name picks the gun and beam art, so both pictures must exist for it. The light
    /// tints the glows at the lens and the impact.
    /// </summary>
    private static Laser AddLaser(Node rig, float x, string paint, Color light)
    {
        // Cancels the rig's offset: 0.56 - 0.56 = 0, which puts the lens at the root's height.
        var node = rig.AddChild("Laser").At(x, -Hub);
        var laser = node.Add(new Laser { DosePerSecond = 13 });

        // From back to front: impact glow, beam, sparks and flare, gun, lens.
        var gun = node.AddChild("Gun").AddSprite(Art.Get($"lasers/gun-{paint}"), Order.Tap).Node;
        var lens = node.AddChild("Lens").Scaled(0.16f).AddSprite(KitArt.Glow, Order.Tap + 1, light).Node;
        // Beam and impact hang under this one node, so that Fire and On show them together.
        var shine = node.AddChild("Shine").Hidden();
        var beam = shine.AddChild("Beam").AddSprite(Art.Get($"lasers/beam-{paint}"), Order.Tap - 5);
        var impact = shine.AddChild("Impact");
        var flare = AddImpact(impact, light);

        var hum = node.AddChild("Hum");
        hum.AddSound(LaserSounds.Hum, loop: true);
        hum.Add(new LaserSoundEffect { PitchLength = new Vector2(1, 4.5f), PitchRange = 0.25f });

        var animator = node.Add(new Animator { Unscaled = true });
        var off = animator.State("Off").Loop().Scale(lens, (0, 0.12f), (0.5f, 0.2f), (1, 0.12f));
        var fire = animator.State("Fire").Active(shine).Event(0, node.AddSound(LaserSounds.Zap).Play)
            .Y(gun, (0, 0), (0.04f, 0.08f), (0.12f, 0.02f))
            .ScaleX(beam.Node, (0, 0.2f), (0.04f, 1.7f), (0.12f, 1))
            .Scale(lens, (0, 0.5f), (0.12f, 0.3f));
        // Starts from the values on which Fire ends (gun 0.02, beam 1, lens 0.3), so the handover
        // does not jump. Change them in both. The flare restarts after each quarter turn, which is
        // seamless only for art that looks the same after 90 degrees.
        var on = animator.State("On").Loop().Active(shine)
            .Y(gun, (0, 0.02f), (0.08f, 0.035f), (0.16f, 0.02f))
            .ScaleX(beam.Node, (0, 1), (0.08f, 0.82f), (0.16f, 1))
            .Scale(lens, (0, 0.3f), (0.08f, 0.26f), (0.16f, 0.3f))
            .Angle(flare, Curve.Linear((0, 0), (0.16f, 90)));
        off.To(fire).When(LaserBeamVisualizer.IsOn);
        fire.Then(on);
        // Leaves from any state, so a release during the 0.12 seconds of Fire cuts it short.
        animator.AnyTo(off).Unless(LaserBeamVisualizer.IsOn);

        // The animator changes only the beam's width and does not move the impact, so neither
        // competes with this component.
        node.Add(new LaserBeamVisualizer { Beam = beam, ImpactParticles = impact, BeamDeltaVerticalSize = 0.04f });
        return laser;
    }

    /// <summary>Gives the flare, which spins.</summary>
    private static Node AddImpact(Node impact, Color light)
    {
        impact.Add(new ProximityBroadcaster { BroadcastStep = 0.15f, BroadcastRadius = 0.2f, BroadcastString = FlakeMessages.Laser });
        impact.AddChild("Glow").Scaled(0.3f).AddSprite(KitArt.Glow, Order.Tap - 6, light);
        // At most 36 × 0.4 = 14.4 sparks live at once, which fits the maximum of 16. Raise both
        // together. In world space, sparks already thrown do not follow a moving laser.
        impact.AddChild("Sparks").AddParticles(Order.Tap - 4, new()
        {
            Sprites = [Art.Get("valves/spark")],
            Loops = true,
            IsUnscaled = true,
            IsWorldSpace = true,
            MaxParticles = 16,
            Rate = 36,
            Lifetime = (0.2f, 0.4f),
            Direction = (25, 155),
            Speed = (1.8f, 3.4f),
            Gravity = 7,
            Scale = (0.6f, 1),
            FacesMotion = true,
        });
        return impact.AddChild("Flare").AddSprite(Art.Get("lasers/flare"), Order.Tap - 4).Node;
    }
}
