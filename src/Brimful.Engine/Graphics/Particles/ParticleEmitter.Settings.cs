namespace Brimful.Engine.Graphics;

// Lengths are world units before the node's scale, angles are degrees, times are seconds.
public sealed partial class ParticleEmitter
{
    /// <summary>Each particle shows one of these.</summary>
    public required Sprite[] Sprites
    {
        get;
        init
        {
            field = value;
            foreach (var sprite in value)
                sprite.Preload();
        }
    }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public int MaxParticles { get; init; } = 200;

    public bool IsUnscaled { get; set; }

    /// <summary>Whether particles stay behind in the world when the node moves, as a trail does.</summary>
    public bool IsWorldSpace { get; init; }

    /// <summary>The box, centred on the node, in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born, for rings.</summary>
    public Spread Radius { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>Counter-clockwise from the right: 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; } = 1;

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which speed decays.</summary>
    public float Drag { get; set; }

    /// <summary>A factor on the sprite's own size.</summary>
    public Spread Scale { get; set; } = 1;

    public Spread Angle { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Whether a particle's right side points where it is going, as a spark's does.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Turns per second about the particle's upright axis, as of a coin or confetti.</summary>
    public float Tumble { get; set; }

    /// <summary>A factor on the scale over the particle's life, from 0 to 1.</summary>
    public Curve? ScaleOverLife { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.3f;
}
