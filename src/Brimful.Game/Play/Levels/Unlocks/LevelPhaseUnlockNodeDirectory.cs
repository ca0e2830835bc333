using Brimful.Phases;

namespace Brimful.Levels.Unlocks;

/// <param name="Node">Its root has a <see cref="LevelUnlockNode"/>.</param>
public sealed record PhaseUnlockNode(PhaseDefinition PhaseDefinition, Template Node);

/// <summary>How each kind of phase looks in the preview row.</summary>
public sealed class LevelPhaseUnlockNodeDirectory : Asset
{
    public required IReadOnlyList<PhaseUnlockNode> PhaseUnlockNodes { get; init; }

    public Template? FindNode(PhaseDefinition definition) =>
        PhaseUnlockNodes.FirstOrDefault(entry => entry.PhaseDefinition == definition)?.Node;
}
