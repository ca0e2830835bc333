namespace Brimful.Content.Skins;

/// <summary>The props of a decoration, drawn in art/skins/decorations, and the motions that they repeat.</summary>
internal static class DecorationProps
{
    public static Node Prop(this Node props, string name, float x, float y, float scale = 1, Color? color = null) =>
        props.AddChild(name, prop => prop.At(x, y).Scaled(scale).AddSprite(Drawing(name), order: 0, color));

    /// <summary>Small things that come and go all over the view.</summary>
    public static void Scatter(this Node props, string name, float rise) => props.AddChild(name).AddParticles(order: -1, new()
    {
        Sprites = [Drawing(name)],
        Rate = 4,
        Loops = true,
        MaxParticles = 16,
        IsUnscaled = true,
        Area = new(6.6f, 9),
        Lifetime = (1.5f, 3.5f),
        Direction = (80, 100),
        Speed = (rise / 2, rise),
        Scale = (0.35f, 0.8f),
        FadeIn = 0.3f,
        FadeOut = 0.4f,
    });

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

    private static Sprite Drawing(string name) => Art.Get($"skins/decorations/{name}");

    private static AnimatorState Repeat(Node prop) => prop.Add(new Animator { Unscaled = true }).State("Repeat").Loop();

    private static Curve Wave(float middle, float reach, float period) =>
        Curve.Smooth((0, middle - reach), (period / 2, middle + reach), (period, middle - reach));
}
