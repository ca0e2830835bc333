using Brimful.GameDirectors;

namespace Brimful.GameAudio;

/// <summary>
/// Plays the level's music: a fresh track for each level, muffled after a win and silent after a game over.
/// In a scene without a level's director it just plays on.
/// </summary>
public sealed class GameplayMusicManager : ContinuousAudioPlayer
{
    private AudioGroup _ownGroup = null!;
    private GameDirector? _director;
    private AmbienceAudioClip? _lastClip;

    public required AmbiencePlaylist Playlist { get; init; }

    /// <summary>Where the music goes while a won level is being celebrated.</summary>
    public required AudioGroup LevelCompleteAudioMixerGroup { get; init; }

    /// <summary>Never the same track twice in a row, unless there is only one.</summary>
    public AmbienceAudioClip GetNewClip() => _lastClip = _lastClip is null && Playlist.IsFixedFirstClip
        ? Playlist.Clips.First(entry => entry.Item == Playlist.FirstClip)
        : PickNext(Playlist.Clips, _lastClip);

    protected override void OnCreate()
    {
        _ownGroup = AudioSource.Group;
        _director = Stage.FindByTag(Tags.GameDirector)?.Find<GameDirector>();
    }

    protected override void OnActivated()
    {
        _director?.StateManager.StateChanged += OnStateChanged;

        // While a level is still loading, the first track would be spent behind the cover.
        if (_director is not { StateManager.State: null })
            base.OnActivated();
    }

    protected override void OnStart()
    {
        SetSource(GetNewClip);
        Refresh();
    }

    protected override void OnDeactivated()
    {
        _director?.StateManager.StateChanged -= OnStateChanged;
        base.OnDeactivated();
    }

    private void OnStateChanged(object sender, ChangeEventArgs<ComponentStateBase<int>?, int> change) => Refresh();

    private void Refresh()
    {
        if (_director is null)
            return;

        var state = _director.StateManager.State;
        AudioSource.Group = state == _director.LevelWinState ? LevelCompleteAudioMixerGroup : _ownGroup;
        if (state == _director.LevelOverState || state == _director.IntroState)
            Stop();
        if (state == _director.IntroState)
            Play();
    }
}
