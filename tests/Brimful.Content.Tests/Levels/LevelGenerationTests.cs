/*
 * Checks the rules by which pots are chosen for a level, without playing one. Generate asks the
 * level generator for twenty builds in a row and hands it the growing history, so each choice can
 * depend on the earlier ones. One test runs this over the level catalogue, the other over a small
 * level made to leave a single usable kind.
 */
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Levels;
using Brimful.Phases;

namespace Brimful.Content.Tests.Levels;

public sealed class LevelGenerationTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void EveryLevelStartsWithWhatIsNewAndNeverRepeatsASpecialCategory()
    {
        foreach (var (row, level) in LevelTable.Rows.Zip(LevelCatalog.Directory.LevelDefinitions))
        {
            var builds = Generate(level);

            // A row that names neither an OnlyKind nor a NewKind compares the first build with
            // itself, so the check binds just the rows that name one.
            Assert.Equal((row.OnlyKind ?? row.NewKind)?.ID ?? builds[0].PhaseDefinition.ID, builds[0].PhaseDefinition.ID);
            Assert.All(builds, build => Assert.Contains(build.PotID, build.PhaseDefinition.Pots));
            var kinds = builds.Select(build => build.PhaseDefinition).ToList();
            // Pairs each build with its successor. Two neighbours may share a category if the
            // second has no minimum interval.
            Assert.DoesNotContain(
                kinds.Zip(kinds.Skip(1)), pair => pair.First.Category == pair.Second.Category && pair.Second.MinSpawnInterval > 0);
        }
    }

    [Fact]
    public void WhenEveryKindIsTooSoonOneWithoutAPotIsStillLeftOut()
    {
        // After its first use this kind is too soon for the next two pots, yet it must still be
        // chosen, because the other kind needs a pot the level lacks.
        var spaced = new PhaseKind("spaced", 0) { MinSpawnInterval = 3, Pots = [Generated.Pots.lin] }.Definition;
        var potless = new PhaseKind("potless", 0) { Pots = [Generated.Pots.wyr] }.Definition;

        var builds = Generate(new LevelDefinition
        {
            ID = "test",
            Scene = Scenes.Level,
            Background = "",
            Score = 5,
            PhaseDefinitions = [potless, spaced],
            Pots = [Generated.Pots.lin],
        });

        Assert.All(builds, build => Assert.Same(spaced, build.PhaseDefinition));
    }

    private static IList<PhaseBuilder> Generate(LevelDefinition level)
    {
        var history = new SortedList<int, PhaseBuilder>();
        for (var index = 0; index < 20; index++)
            history[index] = PhaseGeneration.LevelGenerator.GeneratePhaseBuilder(index, 0, level, index / 20f, history);

        return history.Values;
    }
}
