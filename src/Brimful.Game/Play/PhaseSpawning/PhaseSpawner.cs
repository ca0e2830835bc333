/*
 * Turns builders into live phases and keeps two records by index: the phase registry for what
 * stands now, and the build history for what can be rebuilt. Despawning clears only the first,
 * which is what lets a respawn find its builder again.
 */
using Brimful.Skins;

namespace Brimful.Phases;

/// <summary>Builds phases, registers them, and rebuilds a failed one from its history.</summary>
public class PhaseSpawner : Component
{
    public required SkinRepositoriesManager SkinRepositoriesManager { get; init; }

    public required PhaseBuilderHistoryRegistry BuilderHistoryRegistry { get; init; }

    public required PhaseRegistry PhaseRegistry { get; init; }

    public Phase SpawnPhase(PhaseBuilder builder, bool saveToHistory)
    {
        var phase = builder.Build(SkinRepositoriesManager);
        // Not saving also drops any older builder at this index, so the history never describes a
        // phase that has since been replaced.
        if (saveToHistory)
            BuilderHistoryRegistry.AddToBuildHistory(builder);
        else
            BuilderHistoryRegistry.RemoveFromBuildHistory(builder.Index);
        PhaseRegistry.RegisterPhase(phase, builder.Index);
        return phase;
    }

    public Phase RespawnPhase(int index)
    {
        // The old phase must leave the registry before its successor registers under the same
        // index.
        DespawnPhase(index);
        return SpawnPhase(BuilderHistoryRegistry.BuildHistory[index], saveToHistory: true);
    }

    public void DespawnPhase(int index)
    {
        if (!PhaseRegistry.Phases.TryGetValue(index, out var phase))
            return;

        PhaseRegistry.UnregisterPhase(phase);
        phase.SpawnManager.Despawn();
    }
}
