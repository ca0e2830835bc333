using System.Diagnostics.CodeAnalysis;

namespace Brimful.Phases;

/// <summary>One thing that reached the countertop: the tag of its collider, and where it landed.</summary>
public readonly record struct PhaseSpillData(int PhaseIndex, string SpillTag, Vector2 SpillPosition);

/// <summary>The spills of each phase, in the order in which they happened.</summary>
public sealed class PhaseSpillRegistry : RestartableAsset
{
    public event EventHandler<PhaseSpillData>? SpillRegistered;

    public Dictionary<int, List<PhaseSpillData>> PhaseIndexSpillPositions { get; } = [];

    public void AddPhaseSpill(PhaseSpillData spill)
    {
        if (!GetSpills(spill.PhaseIndex, out var spills))
            PhaseIndexSpillPositions[spill.PhaseIndex] = spills = [];
        spills.Add(spill);
        SpillRegistered?.Invoke(this, spill);
    }

    public bool GetSpills(int phaseIndex, [NotNullWhen(true)] out List<PhaseSpillData>? spills) =>
        PhaseIndexSpillPositions.TryGetValue(phaseIndex, out spills);

    protected override void Reset() => PhaseIndexSpillPositions.Clear();
}
