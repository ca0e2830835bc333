/*
 * Offers pooled items until a count drawn from the difficulty is used up. In Probability mode each
 * pour is a fresh draw; in Interval mode TrySpawn declines until a planned index, which PlanNext
 * renews after each item.
 */
using Brimful.Phases;

namespace Brimful.Spawners;

public enum SpawnDeterminism
{
    Probability = 0,
    Interval = 1,
}

/// <summary>Pours a limited number of one kind of item, either by chance or about once in every so many pours.</summary>
public sealed class TapProbabilityContentSpawner : TapContentSpawner
{
    private int _maxSpawns;
    private int _nextIntervalBasedSpawnIndex;
    private int _spawnCounter;

    public required Template Content { get; init; }

    public SpawnDeterminism SpawnDeterminism { get; init; }

    public float SpawnProbability { get; init; }

    public int SpawnInterval { get; init; }

    public MinMaxCurve DifficultySpawnCount { get; init; }

    public bool IsProbabilityBased() => SpawnDeterminism == SpawnDeterminism.Probability;

    /// <summary>
    /// Slots follow the number spawned, not the last pour: with an interval of 10 the first is due
    /// at 10, the second at 10 plus a draw, the third at 20 plus a draw.
    /// </summary>
    public int CalculateNextSpawnIntervalIndex() =>
        _spawnCounter == 0 ? SpawnInterval : _spawnCounter * SpawnInterval + Rng.Index(SpawnInterval);

    public override void Initialize(Phase phase, float difficulty)
    {
        _spawnCounter = 0;
        _maxSpawns = DrawCount(DifficultySpawnCount, difficulty);
        PlanNext();
    }

    public override Node? TrySpawn(int spawnIndex)
    {
        if (_spawnCounter >= _maxSpawns)
            return null;
        if (IsProbabilityBased() ? Rng.Value > SpawnProbability : spawnIndex < _nextIntervalBasedSpawnIndex)
            return null;

        // Must precede PlanNext, which reads this count to find the next slot.
        _spawnCounter++;
        var item = GlobalPoolManager.Instance[Content].Spawn().Node;
        PlanNext();
        return item;
    }

    private void PlanNext()
    {
        if (SpawnDeterminism == SpawnDeterminism.Interval)
            _nextIntervalBasedSpawnIndex = CalculateNextSpawnIntervalIndex();
    }
}
