/*
 * Offers a giant kernel once a planned pour index is reached, up to a count drawn from the
 * difficulty. Initialize resets the count and the plan, and each spawn plans the next.
 * SetPopcornRepository must have supplied a skin before TrySpawn can offer anything.
 */
using Brimful.Phases;
using Brimful.Skins;

namespace Brimful.Spawners;

/// <summary>Slips a few giant kernels in among the others.</summary>
public sealed class GiantPopcornSpawner : TapContentSpawner, IPopcornSpawner
{
    private SkinnedPopcornRepository? _popcornRepository;
    private int _maxSpawns;
    private int _spawnCounter;
    private int _nextSpawnIndex;

    /// <summary>The least and greatest number of pours from one giant to the next.</summary>
    public Int2 SpawnInterval { get; init; }

    public MinMaxCurve DifficultySpawnCount { get; init; }

    public void SetPopcornRepository(SkinnedPopcornRepository repository) => _popcornRepository = repository;

    public int GenerateNextSpawnIndex(int spawnIndex) => spawnIndex + Rng.Int(SpawnInterval.X, SpawnInterval.Y);

    public override void Initialize(Phase phase, float difficulty)
    {
        _spawnCounter = 0;
        _maxSpawns = DrawCount(DifficultySpawnCount, difficulty);
        _nextSpawnIndex = GenerateNextSpawnIndex(0);
    }

    public override Node? TrySpawn(int spawnIndex)
    {
        // A pour declined for want of a skin uses up neither the count nor the planned index.
        if (_spawnCounter >= _maxSpawns || spawnIndex < _nextSpawnIndex || _popcornRepository.OrNull() is not { } skin)
            return null;

        _spawnCounter++;
        // Counts from the actual pour, not the planned one: planned for 14 but spawned at 16, a
        // draw of 12 gives 28.
        _nextSpawnIndex = GenerateNextSpawnIndex(spawnIndex);
        return skin.Spawn(WeightedRandomizer.PickOne(skin.AssetDirectory.GiantPopcornTemplates).Item);
    }
}
