namespace Brimful.Content;

/// <summary>The game's colours. Gold is for score and coins, green for yes, coral for heat and danger, violet for prizes.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex(0x4a2b3a);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Cocoa = Color.Hex(0xa4714f);
    public static readonly Color Gold = Color.Hex(0xffe37a);
    public static readonly Color DeepGold = Color.Hex(0xf5a021);
    public static readonly Color Green = Color.Hex(0x8fe666);
    public static readonly Color DeepGreen = Color.Hex(0x3bb54f);
    public static readonly Color Coral = Color.Hex(0xff8473);
    public static readonly Color DeepCoral = Color.Hex(0xe0444c);
    public static readonly Color Violet = Color.Hex(0x9a5bd6);
    public static readonly Color DeepViolet = Color.Hex(0x3d2670);
    public static readonly Color Teal = Color.Hex(0x5cc6c9);
    public static readonly Color DeepTeal = Color.Hex(0x2f6073);
    public static readonly Color Sky = Color.Hex(0x7fdcff);

    /// <summary>What a dialog dims the screen with.</summary>
    public static readonly Color Dusk = Color.Hex(0x24142e, 0.72f);
}
