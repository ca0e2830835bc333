/*
 * Loads the meter's two sprites, sliced so that they can lengthen, and the pictures of the failure
 * cards.
 */
namespace Brimful.Content.Hud;

public static class HudArt
{
    public static readonly Sprite Groove = Art.Get("hud/groove").Sliced(new Insets(24, 0));
    public static readonly Sprite Fill = Art.Get("hud/fill").Sliced(new Insets(16, 0));
    public static readonly Sprite Underfilled = Art.Get("hud/underfilled");
    public static readonly Sprite Overfilled = Art.Get("hud/overfilled");
}
