using System.Runtime.CompilerServices;
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Scores;

namespace Brimful.Content.Play;

/// <summary>The registries and counters of a game in progress. All of them are emptied at each start of play.</summary>
public static class PlayData
{
    /// <summary>The colliders whose landing on the countertop counts as a spill.</summary>
    public static readonly string[] SpillTags = [Tags.Flake, Tags.Kernel];

    /// <summary>The tags on the root of a piece of popcorn.</summary>
    public static readonly string[] PopcornTags = [Tags.Popcorn, Tags.GiantPopcorn];

    public static PhaseRegistry Phases => Asset.Once(() => new PhaseRegistry { RestartRuntimeSet = Shared.Restartables });

    public static PhaseSpillRegistry Spills => Asset.Once(() => new PhaseSpillRegistry { RestartRuntimeSet = Shared.Restartables });

    public static PhaseResultRegistry Results => Asset.Once(() => new PhaseResultRegistry { RestartRuntimeSet = Shared.Restartables });

    public static PhaseBuilderHistoryRegistry BuildHistory =>
        Asset.Once(() => new PhaseBuilderHistoryRegistry { RestartRuntimeSet = Shared.Restartables });

    public static IntCounter SpillCount => Counter();

    public static IntCounter AutoRevives => Counter();

    public static IntCounter Revives => Counter();

    /// <summary>Picked up in this level and not yet in the balance.</summary>
    public static IntCounter CollectedCoins => Counter();

    public static IntCounter Score => Counter();

    public static IntCounter Multiplier => Counter();

    public static IntVariable MaxMultiplier => Asset.Once(() => new IntVariable(3));

    public static ScoreCalculator ScoreCalculator => Asset.Once(() => new ScoreCalculator
    {
        ScoreCounter = Score,
        MultiplierCounter = Multiplier,
        MaxMultiplier = MaxMultiplier,
    });

    /// <summary>A restartable counter, one for each name that asks.</summary>
    public static IntCounter Counter([CallerMemberName] string name = "") =>
        Asset.Once(() => new IntCounter { RestartRuntimeSet = Shared.Restartables }, name);
}
