/*
 * Holds the flat colours and the canvas sorting orders that the screens share, so that they agree
 * on both. It has constants and no behaviour.
 */
namespace Brimful.Content.Kit;

/// <summary>The flat colours of the screens. Gradients are <see cref="Paint"/>s.</summary>
public static class Palette
{
    /// <summary>
    /// Paint writes this same value into its outline as a literal, so change the two together.
    /// </summary>
    public static readonly Color Plum = Color.Hex(0x4a2b3a);
    public static readonly Color Cream = Color.Hex(0xfff6df);
    public static readonly Color Cocoa = Color.Hex(0xa4714f);
    /// <summary>
    /// This and Amber equal the top and bottom of Paint.Gold.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffe37a);
    public static readonly Color Amber = Color.Hex(0xf5a021);
    public static readonly Color Green = Color.Hex(0x6fd35c);
    public static readonly Color Coral = Color.Hex(0xff8473);
    public static readonly Color Violet = Color.Hex(0x9a5bd6);
    public static readonly Color Sky = Color.Hex(0x8fe3ff);
    public static readonly Color Slate = Color.Hex(0x2f5f73);

    /// <summary>What a dialog dims the screen with.</summary>
    public static readonly Color Dusk = Color.Hex(0x24142e, 0.72f);
}

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Screen = 100;
    public const int Dialog = 200;
    public const int Prompt = 300;
    public const int Banner = 400;
    /// <summary>
    /// Lies over the HUD, dialogs, prompts and banners, so a scene change hides them, but ads and
    /// debug canvases stay above it.
    /// </summary>
    public const int Cover = 500;
    public const int Ad = 600;
    public const int Debug = 700;
}
