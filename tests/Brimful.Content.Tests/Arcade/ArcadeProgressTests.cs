/*
 * Checks how ArcadeProgressManager turns a running score into a band, its score range and the
 * share of it covered. The tests write to the counter and read the manager, with no scene or game
 * content. The fixture has two sequential bands, 10 and 20 wide, and two random ones, each 10
 * wide.
 */
using Brimful.Arcade;
using Brimful.ArcadePhases;

namespace Brimful.Content.Tests.Arcade;

public sealed class ArcadeProgressTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly FloatCounter _score = new();
    private readonly ArcadeProgressManager _progress;

    public ArcadeProgressTests() => _progress = Node.Create("Progress").Add(new ArcadeProgressManager
    {
        ScoreCounter = _score,
        LevelDirectory = new ArcadeLevelDirectory
        {
            SequentialLevelDefinitions = [Band("first", 10), Band("second", 20)],
            RandomLevelDefinitions = [Band("heads", 10), Band("tails", 10)],
        },
    });

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 10, 0)]
    [InlineData(10, 1, 10, 30, 0)]
    [InlineData(25, 1, 10, 30, 0.75f)]
    [InlineData(75, 6, 70, 80, 0.5f)]
    public void TheScoreFindsItsBand(float score, int index, float start, float end, float share)
    {
        // A score of 25 lies in the second band, from 10 to 30, with (25 - 10) / 20 = 0.75
        // covered. At 75, four random bands have filled 30 to 70, so the index is 6.
        _score.SetValue(score);

        Assert.Equal((index, new Vector2(start, end)), (_progress.LevelIndex, _progress.ActiveScoreRange));
        Assert.Equal(share, _progress.LevelNormalizedProgress);
    }

    [Fact]
    public void NoRandomBandFollowsItselfAndOnlyANewRunGoesBack()
    {
        // Scores 30 to 190 enter bands 2 to 18. With two random bands to draw from, repeats would
        // soon show.
        for (var score = 30; score < 200; score += 10)
        {
            var previous = _progress.ActiveLevelDefinition;
            _score.SetValue(score);
            Assert.NotSame(previous, _progress.ActiveLevelDefinition);
        }

        // The score drops below the first band's end, yet the index stays at 18 and the share
        // stops at 0.
        _score.SetValue(5);
        Assert.Equal((18, 0f), (_progress.LevelIndex, _progress.LevelNormalizedProgress));

        _score.Restart();
        Assert.Equal((0, "first"), (_progress.LevelIndex, _progress.ActiveLevelDefinition.ID));
    }

    private static ArcadeLevelDefinition Band(string id, int width) => new()
    {
        ID = id,
        Score = width,
        Scene = "",
        Background = "",
        PhaseDefinitions = [],
        Pots = [],
        Difficulty = 0,
        PopcornSkinID = "",
        TapSkinID = "",
        PotSkinID = "",
    };
}
