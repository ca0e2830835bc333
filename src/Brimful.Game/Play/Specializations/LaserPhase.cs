/*
 * Fills the pot with a random number of kernels each time the phase enters its preplay state. Fill
 * works out the number and hands SpawnItem to the pot helper as the source of items. The two share
 * the spawn counter, which starts at zero for each fill.
 */
using Brimful.Pots;

namespace Brimful.Phases.Specializations;

/// <summary>The pot comes with too many kernels in it, and the player burns some away.</summary>
public sealed class LaserPhase : Phase, IHoldPressPlayPhase
{
    private int _spawnCounter;

    /// <summary>The least and greatest number of kernels, in potfuls of flakes.</summary>
    public required Vector2 FillMultiplier { get; init; }

    public required FloatReference KernelRadius { get; init; }

    public required FloatReference FlakeRadius { get; init; }

    public bool GetIsAwaitingHoldPress() => State == PhaseState.Play && !InputCollider.IsPointerDown;

    protected override void OnCreate()
    {
        base.OnCreate();
        StateChanged += (_, _) =>
        {
            if (State == PhaseState.Preplay)
                Fill(Pot!);
        };
    }

    private void Fill(Pot pot)
    {
        _spawnCounter = 0;
        var potful = PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(pot), FlakeRadius, PotHelper.PackingDensity);
        // Rounded up to whole kernels: a potful of 20 flakes and a drawn factor of 1.63 give 32.6,
        // so 33.
        var count = (int)MathF.Ceiling(Rng.Float(FillMultiplier.X, FillMultiplier.Y) * potful);
        PotHelper.Fill(pot, SpawnItem, count, 2 * KernelRadius.Value, randomizeRotation: true);
    }

    private Node? SpawnItem()
    {
        // The first spawner that yields an item ends the search, and only a success advances the
        // counter. Null means that no spawner had one.
        foreach (var spawner in TapContentSpawners)
        {
            if (spawner.TrySpawn(_spawnCounter) is not { } item)
                continue;

            PotContentManager.RegisterContent(item);
            _spawnCounter++;
            return item;
        }

        return null;
    }
}
