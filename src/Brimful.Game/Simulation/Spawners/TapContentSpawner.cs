namespace Brimful.Spawners;

/// <summary>Is asked at every pour, in the phase's order, until one offers an item.</summary>
public abstract class TapContentSpawner : PhaseContentSpawner
{
    /// <summary>An item, or none to decline. <paramref name="spawnIndex"/> counts the phase's pours so far.</summary>
    public abstract Node? TrySpawn(int spawnIndex);
}
