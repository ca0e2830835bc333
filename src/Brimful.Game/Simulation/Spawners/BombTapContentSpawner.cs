using Brimful.Bombs;
using Brimful.Phases;
using Brimful.Pots;
using Brimful.Valves;

namespace Brimful.Spawners;

/// <summary>Pours one bomb, early enough that it goes off before the pot has its fill.</summary>
public sealed class BombTapContentSpawner : TapContentSpawner
{
    private int _dropIndex;
    private bool _isBombSpawned;

    public required Template Bomb { get; init; }

    /// <summary>The tap whose rate is assumed.</summary>
    public required Tap Tap { get; init; }

    /// <summary>From 0, the first pour, to 1, a fuse's length before the pot is full.</summary>
    public Vector2 DropTimeRange { get; init; } = new(0, 1);

    public required FloatReference FlakeRadius { get; init; }

    public override void Initialize(Phase phase, float difficulty)
    {
        var fill = PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(phase.Pot!), FlakeRadius, PotHelper.PackingDensity);
        var poursPerFuse = Tap.SpawnRate.Value * Bomb.Prototype.Get<Bomb>().FuseDuration;
        _dropIndex = (int)Maths.Lerp(0, fill - poursPerFuse, Rng.Float(DropTimeRange.X, DropTimeRange.Y));
    }

    public override Node? TrySpawn(int spawnIndex)
    {
        if (_isBombSpawned || spawnIndex < _dropIndex)
            return null;

        _isBombSpawned = true;
        return GlobalPoolManager.Instance[Bomb].Spawn().Node;
    }

    protected override void OnDeactivated() => _isBombSpawned = false;
}
