/*
 * Builds two effects. Crumble is a template of its own, named in the kernels' laser settings, and
 * despawns itself. AddPop instead builds its puff into each flake while PopcornTemplates assembles
 * it, and an animator replays it with the squash of the look. Particles, timer and animator all
 * run on unscaled time, so slowed play does not stretch them or pull them apart.
 */
namespace Brimful.Content.Poppers;

/// <summary>What is seen when a kernel pops or crumbles.</summary>
public static class PopcornEffects
{
    /// <summary>The embers and smoke of a kernel that a laser has burnt through.</summary>
    public static readonly Template Crumble = new("KernelCrumble", crumble =>
    {
        crumble.Add<SpawnManager>();
        // Must outlast the longest particle, smoke at 0.8 seconds, or the smoke would be cut off.
        crumble.Add(new DespawnTimer { Duration = 0.9f, IsTimeScaleIndependent = true });
        crumble.AddActivationSound(PopcornSounds.Crumble);
        crumble.AddChild("Embers").AddParticles(Order.Effects, new()
        {
            Sprites = [Art.Get("popcorn/husk")],
            Colors = [Palette.Coral, Palette.Plum],
            Bursts = [new(6)],
            IsUnscaled = true,
            Lifetime = (0.3f, 0.6f),
            Speed = (0.6f, 1.8f),
            Gravity = 5,
            Angle = (0, 360),
        });
        crumble.AddChild("Smoke").AddParticles(Order.Effects, new()
        {
            Sprites = [Art.Get("popcorn/puff")],
            Colors = [Palette.Plum.WithAlpha(0.45f)],
            Bursts = [new(3)],
            IsUnscaled = true,
            Lifetime = (0.5f, 0.8f),
            Direction = (60, 120),
            Speed = (0.4f, 0.9f),
            ScaleOverLife = Swell,
            FadeOut = 0.7f,
        });
    });

    /// <summary>
    /// Seconds. Longer than the longest husk, 0.4, so switching the puff off cuts nothing short.
    /// </summary>
    private const float PuffDuration = 0.45f;

    /// <summary>
    /// Runs over a particle's life, not over seconds: smoke that lives 0.8 seconds reaches full
    /// size after 0.28.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0, 0.45f), (0.35f, 1), (1, 1.15f));

    // Out of the kernel tall and thin, then wide, then settled.
    private static readonly Curve PopWidth = Curve.Smooth((0, 0.4f), (0.05f, 0.95f), (0.12f, 1.25f), (0.21f, 0.94f), (0.3f, 1));
    /// <summary>
    /// Shares its key times with PopWidth, and the two move in opposition: at 0.05 height is 1.4
    /// and width 0.95, at 0.12 they are 0.85 and 1.25. Both must end at 1, or the flake would stay
    /// distorted.
    /// </summary>
    private static readonly Curve PopHeight = Curve.Smooth((0, 0.5f), (0.05f, 1.4f), (0.12f, 0.85f), (0.21f, 1.06f), (0.3f, 1));

    /// <summary>Makes a flake squash and puff whenever its node is activated.</summary>
    public static void AddPop(Node flake, Node look, SpriteRenderer body)
    {
        // Hangs on the flake rather than on the look, so it escapes the squash and the look's
        // sorting group, and can be switched off while the flake stays active.
        var puff = flake.AddChild("Puff");
        // World space leaves the steam where the kernel burst while the flake flies on.
        puff.AddChild("Steam").AddParticles(Order.Contents + 20, new()
        {
            Sprites = [Art.Get("popcorn/puff")],
            Colors = [Color.White.WithAlpha(0.75f)],
            Bursts = [new(4)],
            MaxParticles = 4,
            IsUnscaled = true,
            IsWorldSpace = true,
            Lifetime = (0.2f, 0.36f),
            Radius = 0.18f,
            Speed = (1.2f, 2.2f),
            Drag = 7,
            Scale = (0.6f, 1),
            Angle = (0, 360),
            ScaleOverLife = Swell,
            FadeOut = 0.7f,
        });
        // One order below the flake's sorting group, so the husks fly out from behind it.
        puff.AddChild("Husk").AddParticles(Order.Contents - 1, new()
        {
            Sprites = [Art.Get("popcorn/husk")],
            Bursts = [new(2)],
            MaxParticles = 2,
            IsUnscaled = true,
            IsWorldSpace = true,
            Lifetime = (0.25f, 0.4f),
            Radius = 0.25f,
            Direction = (50, 130),
            Speed = (2, 3.5f),
            Gravity = 12,
            Angle = (0, 360),
            Spin = (-700, 700),
        });
        // A sprite and not a particle, so it travels with the flake, in front of the steam.
        var burst = puff.AddChild("Burst").AddSprite(Art.Get("popcorn/burst"), Order.Contents + 22);

        // The puff is switched off afterwards, so a flake at rest has nothing running.
        flake.Add(new Animator { Unscaled = true }).State("Pop")
            .ScaleX(look, PopWidth)
            .ScaleY(look, PopHeight)
            .Flash(body, (0, 1), (0.14f, 0))
            .Scale(burst.Node, Curve.Linear((0, 0.5f), (0.07f, 1), (0.16f, 1.2f)))
            .Alpha(burst, (0.07f, 1), (0.16f, 0))
            .Active(puff, (0, true), (PuffDuration, false));
    }
}
