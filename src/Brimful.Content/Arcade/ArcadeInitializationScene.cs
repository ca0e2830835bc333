/*
 * Sets up the scene that starts the arcade: it adds the common startup objects, and a director
 * that waits for them behind a cover with the logo. The cover is shared with ArcadeScene, which
 * uses it when loading.
 */
using Brimful.Arcade;
using Brimful.Content.Startup;

namespace Brimful.Content.Arcade;

/// <summary>The door to the arcade, from a level or from the command line.</summary>
public static class ArcadeInitializationScene
{
    public static readonly Scene Scene = new(Scenes.ArcadeInitialization, scene =>
    {
        var persistent = scene.AddStartup();
        var director = scene.AddChild("ArcadeStartupDirector");
        // This cover is there at once, so that the empty scene is not seen. ArcadeScene keeps the
        // default.
        director.Add(new ArcadeStartupDirector { LogoScreenMask = director.AddLogoCover(coversAtOnce: true), Loaders = [persistent] });
    });

    public static ScreenMask AddLogoCover(this Node parent, bool coversAtOnce = false) =>
        parent.AddChild("LogoCover").AddCover(Decorate, coversAtOnce);

    private static ScreenMask Decorate(Node badge)
    {
        // Placed on the badge's parent, so the logo is not part of the badge itself.
        badge.Parent!.AddImage(Art.Get("brand/logo"), 600, 300).At(0, 380);
        var stick = badge.AddImage(Icons.Arcade, 180, 180).At(0, 40).Node;
        stick.Add(new Animator { Unscaled = true }).State("Rock").Loop().Angle(stick, (0, -7), (0.3f, 7), (0.6f, -7));
        badge.AddLabel("ARCADE", TextStyles.Gold with { Size = 60 }).At(0, -74);
        return ScreenCover.CreateMask();
    }
}
