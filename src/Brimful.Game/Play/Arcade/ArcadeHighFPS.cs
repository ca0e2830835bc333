using Brimful.PhaseDirectors;

namespace Brimful.Arcade;

/// <summary>The arcade never rests between pours.</summary>
public sealed class ArcadeHighFPS : Component
{
    protected override void OnActivated() => Time.TargetFrameRate = PhaseDirectorFPSSurgeManager.SurgedFrameRate;
}
