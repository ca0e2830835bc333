namespace Brimful.Content.Kit;

/// <summary>The dressing of prizes and wins. All of it moves on unscaled time.</summary>
public static class Celebration
{
    private static readonly Color[] PartyColors = [Palette.Gold, Palette.Coral, Palette.Green, Palette.Sky, Palette.Cream];

    /// <summary>
    /// The violet stage with rays and a glow, over the whole of the parent. It blocks what lies behind. A page that the player
    /// reads at leisure has its rays stand still, since rays turning across the whole page redraw all of it every frame.
    /// </summary>
    public static CanvasGroup AddSunburst(this Node parent, float centerY = 60, bool turns = true) =>
        parent.AddGroup("Sunburst", stage =>
        {
            stage.AddImage(KitArt.Night).Stretched().Mode = ImageMode.Stretch;
            stage.AddRays(2100, Color.White.WithAlpha(0.08f), turns).At(0, centerY);
            stage.AddImage(KitArt.Glow, 640, 640, Color.Hex(0xfff6c2, 0.6f)).At(0, centerY);
        }).Blocking();

    /// <summary>Rays for behind a prize, slowly turning unless told otherwise.</summary>
    public static Image AddRays(this Node parent, float size, Color color, bool turns = true)
    {
        var rays = parent.AddImage(KitArt.Rays, size, size, color).Named("Rays");
        if (turns)
            rays.Node.Add(new Animator { Unscaled = true }).State("Turn").Loop().Angle(rays.Node, Curve.Linear((0, 0), (40, -360)));
        return rays;
    }

    /// <summary>Confetti that bursts out whenever the node is activated, and may then drizzle from above the screen.</summary>
    public static ParticleEmitter AddConfetti(this Node parent, bool drizzles = true)
    {
        var burst = new ParticleEmitter { Sprites = [KitArt.Confetto], Bursts = [new(70)], Speed = (3, 15), Gravity = 4, Drag = 2.2f };
        (burst.Direction, burst.Lifetime) = ((-20, 200), (1.8f, 3));
        parent.AddChild("Confetti", node =>
        {
            node.AddParticles(0, Flutter(burst));
            if (!drizzles)
                return;

            var drizzle = new ParticleEmitter { Sprites = [KitArt.Confetto], Rate = 7, Loops = true, Area = new Vector2(7.2f, 0) };
            (drizzle.Direction, drizzle.Speed, drizzle.Lifetime) = ((258, 282), (1.6f, 2.6f), (4, 6));
            node.AddChild("Drizzle").At(0, Canvas.Height / 2 + 20).AddParticles(0, Flutter(drizzle));
        });
        return burst;
    }

    /// <summary>Makes it breathe, to draw the eye to the button that the player most likely wants.</summary>
    public static T Pulsing<T>(this T part, float amount = 0.05f) where T : Component
    {
        part.Node.Add(new Animator { Unscaled = true }).State("Pulse").Loop().Scale(part.Node, (0, 1), (0.55f, 1 + amount), (1.1f, 1));
        return part;
    }

    private static ParticleEmitter Flutter(ParticleEmitter emitter)
    {
        (emitter.Colors, emitter.IsUnscaled, emitter.Tumble) = (PartyColors, true, 1.1f);
        (emitter.Scale, emitter.Angle, emitter.Spin) = ((0.7f, 1.2f), (0, 360), (-200, 200));
        return emitter;
    }
}
