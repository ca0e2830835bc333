/*
 * Listens to the phase director for the end of play on a pot, then plays one weighted random clip
 * from the playlist after a short random delay. If there is a game director, its level-over state
 * cancels a waiting clip and silences a sounding one. OnStart subscribes to both directors and
 * OnDeactivated unsubscribes.
 */
using Brimful.GameAudio;
using Brimful.GameDirectors;
using Brimful.PhaseDirectors;

namespace Brimful.Skins.PopcornGimmicks;

/// <summary>Now and then plays a snatch of the skin's music while a pot is being judged.</summary>
public sealed class SkinSamplePlayer : Component
{
    /// <summary>
    /// Scratch list, refilled for each pick, so that leaving out the last clip does not alter the
    /// playlist.
    /// </summary>
    private readonly List<AmbienceAudioClip> _candidates = [];
    private AmbienceAudioClip? _lastPlayedSample;
    private GameDirector? _gameDirector;
    private PhaseDirector? _phaseDirector;

    public required AudioSource AudioSource { get; init; }

    public float MinDelay { get; init; } = 0.4f;

    public float MaxDelay { get; init; } = 1.6f;

    public float PlayChance { get; init; } = 0.5f;

    public AmbiencePlaylist? MusicPlaylist { get; init; }

    public bool ValidateDelay() => MinDelay <= MaxDelay;

    protected override void OnStart()
    {
        // The arcade has no game director.
        _gameDirector = Stage.FindByTag(Tags.GameDirector)?.Find<GameDirector>();
        _gameDirector?.StateManager.StateChanged += OnGameStateChanged;
        _phaseDirector = Stage.FindByTag(Tags.PhaseDirector)?.Get<PhaseDirector>()
            ?? throw new InvalidOperationException("A sample player needs a phase director in its scene.");
        _phaseDirector.StateChanged += OnPhaseStateChanged;
    }

    protected override void OnDeactivated()
    {
        StopAllRoutines();
        // Either director can be null here: the game director in the arcade, and both if OnStart
        // has not run.
        _gameDirector?.StateManager.StateChanged -= OnGameStateChanged;
        _phaseDirector?.StateChanged -= OnPhaseStateChanged;
    }

    private void OnGameStateChanged(object sender, ChangeEventArgs<ComponentStateBase<int>?, int> change)
    {
        if (change.NewValue != _gameDirector?.LevelOverState)
            return;

        // The waiting routine goes first, or it could start a clip after the source was stopped.
        StopAllRoutines();
        AudioSource.Stop();
    }

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseDirectorState, int> change)
    {
        // Reacts to leaving Play for any state but Off. With a PlayChance of 0.5, a draw of 0.3
        // plays and one of 0.7 does not.
        if (change.PreviousValue != PhaseDirectorState.Play || change.NewValue == PhaseDirectorState.Off || Rng.Value > PlayChance)
            return;

        StopAllRoutines();
        StartRoutine(PlaySample());
    }

    private IEnumerator<Wait> PlaySample()
    {
        yield return Wait.RealSeconds(Rng.Float(MinDelay, MaxDelay));
        // Checked after the delay, since another clip may have started meanwhile; that one is left
        // to finish.
        if (MusicPlaylist is not { Samples: { Count: > 0 } samples } || AudioSource.IsPlaying)
            yield break;

        _candidates.Clear();
        _candidates.AddRange(samples);
        // A sole sample may repeat, because removing it would leave nothing to pick from.
        if (samples.Count > 1 && _lastPlayedSample is not null)
            _candidates.Remove(_lastPlayedSample);

        _lastPlayedSample = WeightedRandomizer.PickOne(_candidates);
        AudioSource.Clip = _lastPlayedSample.Item;
        AudioSource.Volume = _lastPlayedSample.Volume;
        AudioSource.Play();
    }
}
