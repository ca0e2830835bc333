/*
 * Compares the arcade cases of the fairness sweep with what the level generator builds for each
 * band, in both directions.
 */
using Brimful.Content.Arcade;
using Brimful.Phases;
using Brimful.Tools.Fairness;

namespace Brimful.Content.Tests.Arcade;

public sealed class ArcadeFairnessCaseTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    public void Dispose() => _runtime.Dispose();

    /// <summary>The sweep is only a measure of the arcade if it holds each pair that the generator builds, and no other.</summary>
    [Fact]
    public void TheSweepHoldsEveryPairThatABandBuilds()
    {
        var cases = FairnessCase.Arcade([], []).ToList();
        foreach (var band in ArcadeBands.Directory.All)
        {
            // Bands joins several IDs with commas. Splitting it compares whole IDs, so one that is
            // part of another does not match.
            var own = cases.FindAll(each => each.Bands!.Split(", ").Contains(band.ID));
            Assert.All(own, each => Assert.Equal(band.Difficulty, each.Difficulty));

            Rng.Reseed(band.ID.Length);
            var history = new SortedList<int, PhaseBuilder>();
            // The last factor climbs from 0 to 1 every 20 pots: index 19 gives 19 / 19, index 20
            // starts again at 0.
            for (var index = 0; index < 2000; index++)
                history[index] = ArcadeData.Generator.GeneratePhaseBuilder(index, 0, band, index % 20 / 19f, history);

            var built = history.Values.Select(build => (build.PhaseDefinition.ID, build.PotID)).ToHashSet();
            Assert.Equal(own.Select(each => (each.Kind, each.Pot)).ToHashSet().Order(), built.Order());
        }
    }
}
