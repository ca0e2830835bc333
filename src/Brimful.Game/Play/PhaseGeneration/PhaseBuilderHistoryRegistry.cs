namespace Brimful.Phases;

/// <summary>The builders of the game in progress, for rebuilding a failed phase and for varying the next one.</summary>
public sealed class PhaseBuilderHistoryRegistry : RestartableAsset
{
    public SortedList<int, PhaseBuilder> BuildHistory { get; } = new(50);

    public void AddToBuildHistory(PhaseBuilder builder) => BuildHistory[builder.Index] = builder;

    public bool RemoveFromBuildHistory(int index) => BuildHistory.Remove(index);

    protected override void Reset() => BuildHistory.Clear();
}
