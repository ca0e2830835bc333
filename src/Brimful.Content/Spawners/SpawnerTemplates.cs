using Brimful.Phases;
using Brimful.Spawners;

namespace Brimful.Content.Spawners;

/// <summary>What the taps can pour. A phase lists its special spawners first and <see cref="Popcorn"/> last.</summary>
public static class SpawnerTemplates
{
    public static readonly Template Popcorn = Of("PopcornSpawner", () => new PopcornSpawner());

    public static readonly Template Burnt = Of("BurntPopcornSpawner", () => new BurntPopcornSpawner
    {
        DifficultySpawnProbability = new(Curve.Linear((0, 0.09f), (1, 0.17f)), Curve.Linear((0, 0.1f), (1, 0.19f))),
    });

    // Giants spread over the pour: bunched at its start, they made half a pour look full under a small pot's dome.
    public static readonly Template Giant = Of("GiantPopcornSpawner", () => new GiantPopcornSpawner
    {
        SpawnInterval = new(5, 10),
        DifficultySpawnCount = new(Curve.Linear((0, 1), (1, 2)), Curve.Linear((0, 1.5f), (1, 3.4f))),
    });

    /// <summary>A spawner that stands one such item on the pot's floor as the phase comes into play.</summary>
    public static Template OneInPot(Template content) => Of($"{content.Name}Spawner", () => new PhaseDifficultyContentSpawner
    {
        SpawnState = PhaseState.Preplay,
        Content = content,
        DifficultyDropProbability = Curve.Constant(1),
        DifficultyDropCount = 1,
    }).Warming(content, 2);

    /// <summary>Has that many of what the spawner spawns made together with it, which is behind the cover.</summary>
    public static Template Warming(this Template spawner, Template content, int count) =>
        spawner.Variant(spawner.Name, node => node.Add(new PoolWarmer { Template = content, Count = count }));

    /// <summary>A poolable template around one spawner.</summary>
    public static Template Of(string name, Func<PhaseContentSpawner> create) => new(name, node =>
    {
        node.Add<SpawnManager>();
        node.Add(create());
    });
}
