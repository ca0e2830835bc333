using Brimful.Spawners;

namespace Brimful.Content.Spawners;

/// <summary>What the taps can pour. A phase lists its special spawners first and <see cref="Popcorn"/> last.</summary>
public static class SpawnerTemplates
{
    public static readonly Template Popcorn = Of("PopcornSpawner", () => new PopcornSpawner());

    public static readonly Template Burnt = Of("BurntPopcornSpawner", () => new BurntPopcornSpawner
    {
        DifficultySpawnProbability = new(Curve.Linear((0, 0.1f), (1, 0.22f)), Curve.Linear((0, 0.15f), (1, 0.32f))),
    });

    public static readonly Template Giant = Of("GiantPopcornSpawner", () => new GiantPopcornSpawner
    {
        SpawnInterval = new(3, 7),
        DifficultySpawnCount = new(Curve.Linear((0, 1), (1, 2)), Curve.Linear((0, 1.5f), (1, 3.4f))),
    });

    /// <summary>A poolable template around one spawner.</summary>
    public static Template Of(string name, Func<PhaseContentSpawner> create) => new(name, node =>
    {
        node.Add<SpawnManager>();
        node.Add(create());
    });
}
