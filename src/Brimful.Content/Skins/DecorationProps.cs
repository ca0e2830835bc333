using Brimful.Content.Hud;
using Brimful.Content.Play;

namespace Brimful.Content.Skins;

/// <summary>The props of a decoration, drawn in art/skins/decorations, and the motions that they repeat.</summary>
internal static class DecorationProps
{
    /// <summary>The top of the view.</summary>
    public const float Top = Camera.DefaultHalfHeight;

    /// <summary>Where the HUD ends. Props keep below, and only a thread in <see cref="Lane"/> climbs higher.</summary>
    public const float HudLine = Top - PlayHud.Reach * Units;

    /// <summary>Where the HUD's column down the left edge ends. Props that reach that far left keep below it.</summary>
    public const float SideLine = Top - PlayHud.SideReach * Units;

    /// <summary>The middle of the HUD's empty lane on the right.</summary>
    public const float Lane = (PlayHud.LaneLeft + PlayHud.LaneRight) / 2 * Units;

    /// <summary>The countertop, on which standing props stand.</summary>
    public const float Floor = -4.5f;

    private const float Units = PlayField.ViewHeight / Canvas.Height;

    /// <summary>Between a line and the props below it.</summary>
    private const float Gap = 0.1f;

    public static Node Prop(this Node props, string name, float x, float y, float scale = 1, Color? color = null) =>
        props.AddChild(name, prop => prop.At(x, y).Scaled(scale).AddSprite(Drawing(name), order: 0, color));

    /// <summary>A prop with the top of its picture a little below a line, such as <see cref="HudLine"/>, with room for its motion.</summary>
    public static Node Beneath(this Node props, float line, string name, float x, float scale = 1, float room = Gap) =>
        props.Prop(name, x, Under(line, name, scale, room), scale);

    /// <summary>
    /// A thread down the HUD's lane from the top of the view, and a prop at its end, a little below a line. It turns about the thread's top.
    /// </summary>
    public static Node Hang(this Node props, float line, string name, float scale = 1) => props.AddChild(name, hanger =>
    {
        var end = Under(line, name, scale, Gap);
        hanger.At(Lane, Top);
        hanger.Thread(Top - end);
        hanger.Prop(name, 0, end - Top, scale);
    });

    /// <summary>A prop on a short thread below another.</summary>
    public static Node Dangle(this Node parent, string name, float x, float length, float scale = 1) => parent.AddChild(name, hanger =>
    {
        hanger.At(x, 0);
        hanger.Thread(length);
        hanger.Prop(name, 0, -length, scale);
    });

    /// <summary>Small things that come and go all over the view below the HUD, rising by up to their speed a second.</summary>
    public static void Scatter(this Node props, string name, float rise)
    {
        const float Longest = 3.5f, Largest = 0.8f;
        var top = SideLine - rise * Longest - Largest / 2;
        props.AddChild(name).At(0, (Floor + top) / 2).AddParticles(order: -1, new()
        {
            Sprites = [Drawing(name)],
            Rate = 4,
            Loops = true,
            MaxParticles = 16,
            IsUnscaled = true,
            Area = new(2 * Top * Viewport.Aspect - Largest, top - Floor),
            Lifetime = (1.5f, Longest),
            Direction = (80, 100),
            Speed = (rise / 2, rise),
            Scale = (0.35f, Largest),
            FadeIn = 0.3f,
            FadeOut = 0.4f,
        });
    }

    public static Node Swing(this Node prop, float degrees, float period, float around = 0)
    {
        Repeat(prop).Angle(prop, Wave(around, degrees, period));
        return prop;
    }

    /// <summary>A figure of eight around its place.</summary>
    public static Node Drift(this Node prop, float x, float y, float period)
    {
        Repeat(prop).X(prop, Wave(prop.LocalPosition.X, x, period));
        Repeat(prop).Y(prop, Wave(prop.LocalPosition.Y, y, period / 2));
        return prop;
    }

    public static Node Pulse(this Node prop, float share, float period)
    {
        var scale = prop.LocalScale.X;
        Repeat(prop).ScaleX(prop, Wave(scale, scale * share, period)).ScaleY(prop, Wave(scale, -scale * share, period));
        return prop;
    }

    private static void Thread(this Node hanger, float length)
    {
        var thread = hanger.AddChild("Thread");
        thread.LocalScale = new Vector2(1, length);
        thread.AddSprite(Drawing("thread"), order: -1);
    }

    private static float Under(float line, string name, float scale, float room) => line - room - Drawing(name).Bounds.Top * scale;

    private static Sprite Drawing(string name) => Art.Get($"skins/decorations/{name}");

    private static AnimatorState Repeat(Node prop) => prop.Add(new Animator { Unscaled = true }).State("Repeat").Loop();

    private static Curve Wave(float middle, float reach, float period) =>
        Curve.Smooth((0, middle - reach), (period / 2, middle + reach), (period, middle - reach));
}
