/*
 * Polls one audio source: a tick that finds the player on and the source silent either replays the
 * current clip or asks the delegate from SetSource, if there is one, for another. Play and
 * OnActivated only set the flag that Tick reads, while Stop also clears the clip and the repeat
 * count. PickNext offers subclasses a weighted draw for such a delegate.
 */
namespace Brimful.Common.Audio;

/// <summary>Plays the clips of a clip source back to back, each as often as it asks.</summary>
public class ContinuousAudioPlayer : Component
{
    private readonly List<AmbienceAudioClip> _candidates = new(20);
    private Func<AmbienceAudioClip?>? _audioClipSource;
    private AmbienceAudioClip? _currentClip;
    private bool _isOn;
    private int _repeatsPlayed;

    public required AudioSource AudioSource { get; init; }

    public bool PlayOnAwake { get; init; }

    public bool IsPlaying => AudioSource.IsPlaying;

    public void SetSource(Func<AmbienceAudioClip?>? audioClipSource) => _audioClipSource = audioClipSource;

    /// <summary>Switches the player on; its next tick starts a clip.</summary>
    public void Play() => _isOn = true;

    public void Stop()
    {
        _isOn = false;
        AudioSource.Stop();
        AudioSource.Clip = null;
        _currentClip = null;
        _repeatsPlayed = 0;
    }

    protected override void OnActivated()
    {
        if (PlayOnAwake && !IsPlaying)
            _isOn = true;
    }

    protected override void OnDeactivated() => Stop();

    protected override void Tick()
    {
        if (!_isOn || IsPlaying)
            return;

        // With Repeats at 2, a clip starts once below and twice here; then _repeatsPlayed is 2 and
        // the next clip is fetched.
        if (_currentClip is not null && (_currentClip.InfiniteRepeats || _repeatsPlayed < _currentClip.Repeats))
        {
            _repeatsPlayed++;
            AudioSource.Play();
        }
        else if (_audioClipSource is not null)
        {
            _repeatsPlayed = 0;
            _currentClip = _audioClipSource();
            // The player stays on after a null, so the delegate is asked again on the next tick.
            if (_currentClip is null)
                return;

            AudioSource.Clip = _currentClip.Item;
            AudioSource.Volume = _currentClip.Volume;
            AudioSource.Play();
        }
    }

    /// <summary>Picks by weight, passing over <paramref name="last"/> unless it is the only entry.</summary>
    protected AmbienceAudioClip PickNext(IReadOnlyList<AmbienceAudioClip> entries, AmbienceAudioClip? last)
    {
        _candidates.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            // Compared by reference because records are equal by value, and an equal twin of the
            // last entry must stay eligible.
            if (entries.Count == 1 || !ReferenceEquals(entries[i], last))
                _candidates.Add(entries[i]);
        }

        return WeightedRandomizer.PickOne(_candidates);
    }
}
