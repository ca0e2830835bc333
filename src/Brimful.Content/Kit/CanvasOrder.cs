/*
 * Spaces the canvas layers a hundred apart, which leaves room to slip one between two others
 * without renumbering.
 */
namespace Brimful.Content.Kit;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Screen = 100;
    public const int Dialog = 200;
    public const int Prompt = 300;
    public const int Banner = 400;
    public const int Cover = 500;
    public const int Ad = 600;
    public const int Debug = 700;
}
