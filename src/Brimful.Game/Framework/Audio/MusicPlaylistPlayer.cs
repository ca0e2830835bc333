namespace Brimful.Common.Audio;

public sealed class MusicPlaylist : Asset
{
    public IReadOnlyList<AmbienceAudioClip> Clips { get; init; } = [];
}

/// <summary>Plays a playlist by weight, never the same entry twice in a row.</summary>
public sealed class MusicPlaylistPlayer : ContinuousAudioPlayer
{
    private AmbienceAudioClip? _lastPlayedClip;

    public MusicPlaylist? Playlist { get; set; }

    /// <summary>The clip that is playing goes on, with its repeats; the next comes from the new list.</summary>
    public void SetPlaylist(MusicPlaylist? musicPlaylist) => Playlist = musicPlaylist;

    protected override void OnStart() =>
        SetSource(() => Playlist is null ? null : _lastPlayedClip = PickNext(Playlist.Clips, _lastPlayedClip));
}
