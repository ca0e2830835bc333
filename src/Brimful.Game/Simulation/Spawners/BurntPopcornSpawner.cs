using Brimful.Phases;
using Brimful.Poppers;

namespace Brimful.Spawners;

/// <summary>Takes a share of the pours for kernels that are burnt already and never pop.</summary>
public sealed class BurntPopcornSpawner : PopcornSpawner
{
    private float _spawnProbability;

    public MinMaxCurve DifficultySpawnProbability { get; init; }

    public override void Initialize(Phase phase, float difficulty) =>
        _spawnProbability = DifficultySpawnProbability.Evaluate(difficulty, Rng.Value);

    public override Node? TrySpawn(int spawnIndex)
    {
        if (Rng.Value > _spawnProbability)
            return null;

        var item = base.TrySpawn(spawnIndex);
        item?.Get<Popcorn>().Kernel.Node.Find<KernelBurnManager>()?.SetBurnProgress(1);
        return item;
    }
}
