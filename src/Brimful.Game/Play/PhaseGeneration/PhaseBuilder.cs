/*
 * Holds the choices made for one phase and turns them into spawned objects in Build. Build reseeds
 * the shared Rng, spawns the phase, pot, stove, valve, tap spawners and contents in that order,
 * and then calls Phase.Build. The pot must come before the stove, which is fitted to its width.
 * The spawners and contents come later still, so Initialize hands them a phase that already has
 * its pot, stove and valve.
 */
using Brimful.Pots;
using Brimful.Skins;
using Brimful.Spawners;
using Brimful.Stoves;

namespace Brimful.Phases;

/// <summary>One decided phase. Its seed fixes every later draw, so building it again gives the same pot.</summary>
public sealed record PhaseBuilder
{
    public required PhaseDefinition PhaseDefinition { get; set; }

    public int Index { get; set; }

    public required string PotID { get; set; }

    public required Vector2 PotSize { get; set; }

    public float Difficulty { get; set; }

    public int RandomSeed { get; set; }

    /// <summary>The phase's world x.</summary>
    public float Position { get; set; }

    public required string PotSkinID { get; set; }

    /// <summary>Empty leaves the spawners their own popcorn.</summary>
    public string PopcornSkinID { get; set; } = "";

    public required string ValveSkinID { get; set; }

    /// <summary>
    /// Null builds the phase without a valve.
    /// </summary>
    public Template? ValveTemplate { get; set; }

    /// <summary>Spawns the phase with all its parts and leaves it built.</summary>
    public Phase Build(SkinRepositoriesManager skins)
    {
        // Must come before the first spawn, so that draws from Rng during the build repeat. A new
        // draw put ahead of the others shifts those that follow.
        Rng.Reseed(RandomSeed);
        var phase = SpawnInPlace<Phase>(PhaseDefinition.Phase);
        phase.SetRandomSeed(RandomSeed);
        var pot = SpawnPot(skins);
        phase.SetPot(pot);
        if (PhaseDefinition.Stove is { } stove)
            phase.SetStove(SpawnStove(stove, pot));
        if (ValveTemplate is { } valve)
            phase.SetValve(skins.LoadSkinnedTapRepository(ValveSkinID).SpawnSkinnedValve(valve));

        phase.SetTapContentSpawners([.. PhaseDefinition.TapContentSpawnerSequence.Select(SpawnTapSpawner)]);
        foreach (var template in PhaseDefinition.PhaseContents)
        {
            var content = GlobalPoolManager.Instance[template].Spawn().Node;
            // Content is registered even when it has no PhaseContentSpawner; only the Initialize
            // call is optional.
            phase.PhaseContentManager.RegisterContent(content);
            content.Find<PhaseContentSpawner>()?.Initialize(phase, Difficulty);
        }

        phase.Build();
        return phase;

        TapContentSpawner SpawnTapSpawner(Template template)
        {
            var spawner = GlobalPoolManager.Instance[template].Spawn<TapContentSpawner>();
            spawner.Initialize(phase, Difficulty);
            if (PopcornSkinID != "")
                spawner.Node.Find<IPopcornSpawner>()?.SetPopcornRepository(skins.LoadSkinnedPopcornRepository(PopcornSkinID));
            return spawner;
        }
    }

    private Stove SpawnStove(Template template, Pot pot)
    {
        var stove = SpawnInPlace<Stove>(template);
        // Measures the pot, so SpawnPot must already have applied PotSize. A stove without a
        // StoveFitter is left as it was spawned.
        stove.Node.Find<StoveFitter>()?.Fit(pot.GetBounds().Width);
        return stove;
    }

    /// <summary>
    /// The pot comes from the skin repository and not from a template, so it is placed here, at the
    /// same point that SpawnInPlace uses.
    /// </summary>
    private Pot SpawnPot(SkinRepositoriesManager skins)
    {
        var pot = skins.LoadSkinnedPotRepository(PotSkinID).SpawnSkinnedPot(PotID);
        var recipe = PhaseDefinition;
        PotHelper.SetPotSize(pot, PotSize, recipe.MinBottleneckSize, recipe.PotWidthRange, recipe.PotHeightRange, recipe.PotAreaRange);
        pot.Node.Position = new Vector2(Position, 0);
        return pot;
    }

    private T SpawnInPlace<T>(Template template) where T : Component
    {
        var spawned = GlobalPoolManager.Instance[template].Spawn<T>();
        spawned.Node.Position = new Vector2(Position, 0);
        return spawned;
    }
}
