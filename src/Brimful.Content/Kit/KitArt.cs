namespace Brimful.Content.Kit;

/// <summary>The pieces that screens are made of.</summary>
public static class KitArt
{
    public static readonly Sprite Panel = Art.Get("kit/panel").Sliced(new Insets(60, 62, 60, 72));

    /// <summary>A hollow in a panel, for lists and previews.</summary>
    public static readonly Sprite Well = Art.Get("kit/well").Sliced(36);

    public static readonly Sprite Ribbon = Art.Get("kit/ribbon").Sliced(new Insets(76, 0));
    public static readonly Sprite Knob = Art.Get("kit/knob");
    public static readonly Sprite Night = Art.Get("kit/night").Soft();
    public static readonly Sprite Badge = Art.Get("kit/badge");
    public static readonly Sprite Stripes = Art.Get("kit/stripes");
    public static readonly Sprite Puff = Art.Get("kit/puff");
    public static readonly Sprite Mascot = Art.Get("kit/mascot");

    // The rest are white, to be tinted.
    public static readonly Sprite Rounded = Art.Get("kit/rounded").Sliced(30);
    public static readonly Sprite Capsule = Art.Get("kit/capsule").Sliced(new Insets(26, 0));

    /// <summary>An outlined groove, 60 high, for switches and meters.</summary>
    public static readonly Sprite Track = Art.Get("kit/track").Sliced(new Insets(34, 0));

    public static readonly Sprite Disc = Art.Get("kit/disc");
    public static readonly Sprite Glow = Art.Get("kit/glow").Soft();
    public static readonly Sprite Rays = Art.Get("kit/rays").Soft();
    public static readonly Sprite Sparkle = Art.Get("kit/sparkle");
    public static readonly Sprite Confetto = Art.Get("kit/confetto");
}
