/*
 * Follows the level's music through a win, a new start and a game over by setting the director's
 * states directly. The clip tells which track plays, and the mixer group tells whether it is
 * muffled.
 */
using Brimful.Content.Audio;
using Brimful.GameAudio;
using Brimful.GameDirectors;

namespace Brimful.Content.Tests.Sounds;

public sealed class LevelMusicTests
{
    [Fact]
    public void TheMusicOpensWithTheFirstTrackIsMuffledByAWinAndStoppedByAGameOver()
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
        Stage.Load(Scenes.Level);
        runtime.Run(3);
        var director = Stage.FindByTag(Tags.GameDirector)!.Get<GameDirector>();
        var music = Stage.FindByTag(Tags.MusicPlayer)!.Get<GameplayMusicManager>().AudioSource;
        Assert.Equal((Songs.KitchenHop, Mix.Music), (music.Clip, music.Group));

        // A win changes only the group; the same track goes on.
        director.StateManager.SetState(director.LevelWinState);
        runtime.Frame();
        Assert.Equal((Songs.KitchenHop, Mix.LevelCompleteMusic), (music.Clip, music.Group));

        // Leaves the win state before play starts again, which must bring back the normal group
        // and another track.
        director.StateManager.SetState(null);
        director.StartGameplay();
        runtime.Frame();
        Assert.Equal((true, Mix.Music), (music.IsPlaying, music.Group));
        Assert.NotEqual(Songs.KitchenHop, music.Clip);

        director.StateManager.SetState(director.LevelOverState);
        runtime.Run(0.5f);
        Assert.False(music.IsPlaying);
    }
}
