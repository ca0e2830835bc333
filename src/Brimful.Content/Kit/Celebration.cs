namespace Brimful.Content.Kit;

/// <summary>The dressing of prizes and wins. All of it moves on unscaled time.</summary>
public static class Celebration
{
    private static readonly Color[] PartyColors = [Palette.Gold, Palette.Coral, Palette.Green, Palette.Sky, Palette.Cream];

    // A turn across the whole page, or a drizzle over it, has the page drawn whole every frame: they liven its first seconds, then
    // leave it at rest.
    private const float RestSeconds = 6, DrizzleSeconds = 5;
    private const float RaysPerSecond = -9;
    // A breath, then a rest as long again and a little more: the eye is drawn each time, and between breaths the screen is at rest.
    private const float BreathSeconds = 1.1f;

    /// <summary>How often a pulsing part breathes. What else stirs on the same screen keeps time with it, so that all rest together.</summary>
    public const float BreathEverySeconds = 2.6f;

    /// <summary>
    /// The violet stage with rays and a glow, over the whole of the parent. It blocks what lies behind. Its rays turn for a few
    /// seconds and come to rest; a page that the player reads at leisure has them stand still from the start.
    /// </summary>
    public static CanvasGroup AddSunburst(this Node parent, float centerY = 60, bool turns = true) =>
        parent.AddGroup("Sunburst", stage =>
        {
            stage.AddImage(KitArt.Night).Stretched().Mode = ImageMode.Stretch;
            var rays = stage.AddRays(2100, Color.White.WithAlpha(0.08f), turns: false).At(0, centerY);
            if (turns)
                rays.Node.TurnToRest(RaysPerSecond);
            stage.AddImage(KitArt.Glow, 640, 640, Color.Hex(0xfff6c2, 0.6f)).At(0, centerY);
        }).Blocking();

    /// <summary>Rays for behind a prize, slowly turning unless told otherwise: for good, or, on a page read at leisure, coming to rest.</summary>
    public static Image AddRays(this Node parent, float size, Color color, bool turns = true, bool rests = false)
    {
        var rays = parent.AddImage(KitArt.Rays, size, size, color).Named("Rays");
        if (rests)
            rays.Node.TurnToRest(RaysPerSecond);
        else if (turns)
            rays.Node.Add(new Animator { Unscaled = true }).State("Turn").Loop().Angle(rays.Node, Curve.Linear((0, 0), (-360 / RaysPerSecond, -360)));
        return rays;
    }

    /// <summary>Turns it at that pace from its activation, easing to a stop over a few seconds.</summary>
    public static void TurnToRest(this Node node, float degreesPerSecond) =>
        node.Add(new Animator { Unscaled = true }).State("Turn")
            .Angle(node, new Curve(new CurveKey(0, 0, 0, degreesPerSecond), new CurveKey(RestSeconds, degreesPerSecond * RestSeconds / 2)));

    /// <summary>Confetti that bursts out whenever the node is activated, and may then drizzle from above the screen for a few seconds.</summary>
    public static ParticleEmitter AddConfetti(this Node parent, bool drizzles = true)
    {
        var burst = new ParticleEmitter { Sprites = [KitArt.Confetto], Bursts = [new(70)], Speed = (3, 15), Gravity = 4, Drag = 2.2f };
        (burst.Direction, burst.Lifetime) = ((-20, 200), (1.8f, 3));
        parent.AddChild("Confetti", node =>
        {
            node.AddParticles(0, Flutter(burst));
            if (!drizzles)
                return;

            var drizzle = new ParticleEmitter { Sprites = [KitArt.Confetto], Rate = 7, Duration = DrizzleSeconds, Area = new Vector2(7.2f, 0) };
            (drizzle.Direction, drizzle.Speed, drizzle.Lifetime) = ((258, 282), (1.6f, 2.6f), (4, 6));
            node.AddChild("Drizzle").At(0, Canvas.Height / 2 + 20).AddParticles(0, Flutter(drizzle));
        });
        return burst;
    }

    /// <summary>Makes it take a breath every few seconds, to draw the eye to the button that the player most likely wants.</summary>
    public static T Pulsing<T>(this T part, float amount = 0.05f) where T : Component
    {
        part.Node.Add(new Animator { Unscaled = true }).State("Pulse").Loop().Lasting(BreathEverySeconds)
            .Scale(part.Node, (0, 1), (BreathSeconds / 2, 1 + amount), (BreathSeconds, 1));
        return part;
    }

    private static ParticleEmitter Flutter(ParticleEmitter emitter)
    {
        (emitter.Colors, emitter.IsUnscaled, emitter.Tumble) = (PartyColors, true, 1.1f);
        (emitter.Scale, emitter.Angle, emitter.Spin) = ((0.7f, 1.2f), (0, 360), (-200, 200));
        return emitter;
    }
}
