namespace Brimful.GameDirectors.States;

/// <summary>A level's pot in play, which may spill a little before it counts as overfilled.</summary>
public sealed class GameDirectorPlayState : PlayStateBase
{
    public required IntCounter SpillCounter { get; init; }

    public int MaxSpills { get; set; } = 2;

    public required IReadOnlyList<string> SpillTags { get; init; }

    public override void Activate(int phaseIndex)
    {
        SpillCounter.SetValue(0);
        base.Activate(phaseIndex);
    }

    protected override bool CountSpill(string tag)
    {
        if (!SpillTags.Contains(tag))
            return false;

        SpillCounter.SetValue(SpillCounter.Value + 1);
        return SpillCounter.Value >= MaxSpills;
    }

    protected override int GetSpillCount(int phaseIndex) => SpillCounter.Value;
}
