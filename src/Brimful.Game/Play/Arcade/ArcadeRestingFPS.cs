using Brimful.PhaseDirectors;

namespace Brimful.Arcade;

/// <summary>On the screen that ends a run, which is read at leisure: the arcade rests there, and plays at its own pace again after.</summary>
public sealed class ArcadeRestingFPS : Component
{
    protected override void OnActivated() => Time.TargetFrameRate = PhaseDirectorFPSSurgeManager.RestingFrameRate;

    protected override void OnDeactivated() => Time.TargetFrameRate = PhaseDirectorFPSSurgeManager.SurgedFrameRate;
}
