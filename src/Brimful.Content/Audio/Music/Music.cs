using Brimful.GameAudio;

namespace Brimful.Content.Audio;

/// <summary>Music for a scene. In play it belongs to the popcorn skin's decoration, so that a skin can bring its own.</summary>
public static class Music
{
    /// <summary>The decoration of every skin that has none of its own.</summary>
    public static readonly Template Decoration = new("Kitchen music", decoration => decoration.AddMusic());

    /// <summary>Adds a child that plays the playlist, the kitchen's unless another is given, and follows the level's director.</summary>
    public static GameplayMusicManager AddMusic(this Node node, AmbiencePlaylist? playlist = null) =>
        node.AddChild("Music", music =>
        {
            music.Tag = Tags.MusicPlayer;
            music.Add(new GameplayMusicManager
            {
                AudioSource = music.AddSound(group: Mix.Music),
                Playlist = playlist ?? Playlists.Kitchen,
                LevelCompleteAudioMixerGroup = Mix.LevelCompleteMusic,
                PlayOnAwake = true,
            });
        }).Get<GameplayMusicManager>();
}
