namespace Brimful.GameAudio;

/// <summary>Plays the level's music from a playlist, never the same track twice in a row.</summary>
public sealed class GameplayMusicManager : ContinuousAudioPlayer
{
    private AmbienceAudioClip? _lastClip;

    public required AmbiencePlaylist Playlist { get; init; }

    /// <summary>Where the music goes while a won level is being celebrated.</summary>
    public required AudioGroup LevelCompleteAudioMixerGroup { get; init; }

    public AmbienceAudioClip GetNewClip() => _lastClip = _lastClip is null && Playlist.IsFixedFirstClip
        ? Playlist.Clips.First(entry => entry.Item == Playlist.FirstClip)
        : PickNext(Playlist.Clips, _lastClip);

    protected override void OnStart() => SetSource(GetNewClip);
}
