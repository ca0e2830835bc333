namespace Brimful.Common.Audio;

/// <summary>Splits what a source plays into eight octave bands, raw or smoothed, and relative to the loudest that each has been.</summary>
public sealed class AudioPeer : Component
{
    public const int BandCount = 8;

    private readonly Spectrum _samples = new();
    private readonly Band[] _bands = new Band[BandCount];
    private float _amplitude, _amplitudeBuffer, _amplitudeHighest;

    public required AudioSource AudioSource { get; init; }

    /// <summary>The first step, per frame, by which a smoothed band falls after a peak.</summary>
    public float BufferDecrease { get; init; } = 0.005f;

    /// <summary>How much that step grows with each frame of falling.</summary>
    public float BufferDecreaseMultiplier { get; init; } = 1.2f;

    public float GetFrequencyBand(int band, bool isSmooth) => isSmooth ? _bands[band].Smoothed : _bands[band].Value;

    /// <summary>The band as a share of its highest value so far.</summary>
    public float GetAudioBand(int band, bool isSmooth) => Share(GetFrequencyBand(band, isSmooth), _bands[band].Highest);

    public float GetAmplitude(bool isSmooth) => Share(isSmooth ? _amplitudeBuffer : _amplitude, _amplitudeHighest);

    public void ProcessSpectrumAudioSource() => _samples.Measure(AudioSource);

    protected override void Tick()
    {
        ProcessSpectrumAudioSource();
        _amplitude = _amplitudeBuffer = 0;
        var bin = 0;
        for (var index = 0; index < BandCount; index++)
        {
            var end = index == BandCount - 1 ? Spectrum.BinCount : bin + (2 << index);
            var sum = 0f;
            for (; bin < end; bin++)
                sum += _samples[bin] * (bin + 1);

            Follow(ref _bands[index], sum / end * 10);
            _amplitude += GetAudioBand(index, isSmooth: false);
            _amplitudeBuffer += GetAudioBand(index, isSmooth: true);
        }

        _amplitudeHighest = MathF.Max(_amplitudeHighest, _amplitude);
    }

    // Before the first sound there is no highest value, and 0 / 0 would spread through every colour derived from it.
    private static float Share(float value, float highest) => highest > 0 ? value / highest : 0;

    private void Follow(ref Band band, float value)
    {
        band.Value = value;
        band.Highest = MathF.Max(band.Highest, value);
        if (value > band.Smoothed)
        {
            band.Smoothed = value;
            band.Fall = BufferDecrease;
        }
        else if (value < band.Smoothed)
        {
            band.Smoothed -= band.Fall;
            band.Fall *= BufferDecreaseMultiplier;
        }
    }

    private struct Band
    {
        public float Value, Smoothed, Fall, Highest;
    }
}
