/*
 * Lets a bot play complete game sessions, once to show that a new player can finish two levels and
 * once to show that a seed fixes the outcome. Each session is disposed at the end of its run, so
 * runs share no game.
 */
using Brimful.Tools.Bots;

namespace Brimful.Content.Tests.Levels;

public sealed class PlayedLevelTests
{
    [Fact]
    public void ANewPlayerGetsFromTheFirstLaunchThroughTwoLevelsWithThePointerAlone()
    {
        using var game = new GameSession(seed: 3);

        var isDone = new CarefulPlayer(game).PlayUntil(() => DataManager.Instance.GetInt(PlayerDataKey.CompletedLevelCount) == 2, 600);

        Assert.True(isDone, GameSession.Situation);
        Assert.Null(Log.LastError);
    }

    [Fact]
    public void TheSameSeedAndPlayGiveTheSameGame()
    {
        var first = Play(seed: 5);

        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, Play(seed: 6));

        // Every event so far, and where everything that moves has come to be.
        static List<string> Play(int seed)
        {
            using var game = new GameSession(seed);
            Assert.True(new CarefulPlayer(game).PlayUntil(() => game.Verdicts.Count >= 3, 300), GameSession.Situation);
            var bodies = Stage.FindAll<Body>().Select(body => $"{body.Node.Path} {body.Node.Position} {body.Node.Angle} {body.Velocity}");
            // The list is filled before the session is disposed, so two runs can be compared
            // afterwards as plain text.
            return [.. App.Current.Analytics.Recent, .. bodies];
        }
    }
}
