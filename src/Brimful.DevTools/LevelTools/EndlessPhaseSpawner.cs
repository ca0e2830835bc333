using Brimful.Phases;

namespace Brimful.DevTools.LevelTools;

/// <summary>Keeps one pot standing ready ahead of the one in play, and counts each pot as one point of difficulty.</summary>
public sealed class EndlessPhaseSpawner : LevelPhaseSpawner
{
    public override Phase SpawnPhase(int index)
    {
        var phase = GetOrSpawn(index);
        GetOrSpawn(index + 1);
        return phase;
    }

    private Phase GetOrSpawn(int index) => PhaseRegistry.Phases.GetValueOrDefault(index)
        ?? SpawnPhase(index, DifficultyCalculator.GetPhaseDifficulty(index, ActiveLevelDefinition.LevelDefinition.Score));
}
