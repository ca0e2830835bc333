/*
 * Sums unscaled frame time in Tick and starts the source on the first tick that reaches PlayDelay.
 */
namespace Brimful.Rewards;

/// <summary>Plays a sound once, some real seconds after each activation.</summary>
public sealed class DelayAudioPlayer : Component
{
    private float _elapsedTime;
    private bool _isPlayed;

    public required AudioSource AudioSource { get; init; }

    public float PlayDelay { get; init; }

    protected override void OnActivated() => (_elapsedTime, _isPlayed) = (0, false);

    protected override void Tick()
    {
        _elapsedTime += Time.UnscaledDelta;
        if (_isPlayed || _elapsedTime < PlayDelay)
            return;

        // Stays set until the next activation, so later ticks do not restart the sound.
        _isPlayed = true;
        AudioSource.Play();
    }
}
