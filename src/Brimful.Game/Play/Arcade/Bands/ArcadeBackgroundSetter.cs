using Brimful.Backgrounds;

namespace Brimful.Arcade;

/// <summary>Shows the background of the band in force.</summary>
public sealed class ArcadeBackgroundSetter : ArcadeProgressView
{
    public required BackgroundManager BackgroundManager { get; init; }

    public override void Refresh(bool animate) => BackgroundManager.SetBackground(ProgressManager.ActiveLevelDefinition.Background);
}
