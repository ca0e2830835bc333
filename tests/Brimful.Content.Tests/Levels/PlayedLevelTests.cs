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
}
