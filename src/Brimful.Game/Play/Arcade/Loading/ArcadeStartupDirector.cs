using Brimful.Startup;

namespace Brimful.Arcade;

/// <summary>Boots into the arcade behind the logo.</summary>
public sealed class ArcadeStartupDirector : StartupDirectorBase
{
    public required ScreenMask LogoScreenMask { get; init; }

    protected override ScreenMask Mask => LogoScreenMask;

    protected override string ChooseScene() => Scenes.Arcade;
}
