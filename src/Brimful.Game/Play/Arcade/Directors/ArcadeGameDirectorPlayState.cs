using Brimful.GameDirectors.States;

namespace Brimful.ArcadeGameDirectors.States;

/// <summary>An arcade pot in play, which the very first spill overfills.</summary>
public sealed class ArcadeGameDirectorPlayState : PlayStateBase
{
    public required IReadOnlyList<string> FailureSpillTags { get; init; }

    protected override bool CountSpill(string tag) => FailureSpillTags.Contains(tag);

    protected override int GetSpillCount(int phaseIndex) => PhaseSpillRegistry.GetSpills(phaseIndex, out var spills) ? spills.Count : 0;
}
