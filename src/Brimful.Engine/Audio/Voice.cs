using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

/// <summary>One clip on its way to the speaker.</summary>
internal sealed class Voice
{
    // Share of the way to a new gain or cut-off that one block covers: about 10 ms in all, which hides the step.
    private const float Easing = 0.4f;
    private const float Inaudible = 0.0005f;

    private AudioClip? _clip;
    private double _position;
    private float _volume;
    private float _pitch;
    private float _gain;
    private bool _isFresh;
    private bool _isReleased;
    private float _openness;
    private float _muffledOnce;
    private float _muffledTwice;

    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>The mixer's clock when it started.</summary>
    public double StartedAt { get; private set; }

    /// <summary>How much would be missed if the voice were taken for another sound: the seconds that it has left.</summary>
    public float Worth => _clip is null ? -1 : _isReleased ? 0 : IsLooping ? float.MaxValue : (float)SecondsLeft(_clip);

    private bool IsLooping => !IsOneShot && Source!.Loop;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot, double clock)
    {
        Source = source;
        IsOneShot = isOneShot;
        StartedAt = clock;
        _clip = clip;
        _position = 0;
        _volume = source.Volume;
        _pitch = source.Pitch;
        _isFresh = true;
        _isReleased = false;
        _muffledOnce = 0;
        _muffledTwice = 0;
    }

    public void Release() => _isReleased = true;

    /// <summary>Goes to where the clock says that the voice has got; one that was let go has faded by then.</summary>
    public void CatchUp(double clock)
    {
        if (_clip is not { } clip)
            return;

        var frame = IsOneShot ? (clock - StartedAt) * _pitch * clip.Frequency : Source!.FrameOfPlay(StartedAt);
        if (_isReleased || frame is not { } due)
        {
            End();
            return;
        }

        // It comes back in mid-wave, so it fades in.
        _gain = 0;
        MoveTo(clip, due);
    }

    public void AddTo(float[] block)
    {
        if (_clip is not { } clip)
            return;

        if (!IsOneShot && !_isReleased)
        {
            _volume = Source!.Volume;
            _pitch = Source.Pitch;
        }

        var bus = Source!.Bus!;
        var targetGain = _isReleased ? 0 : _volume * bus.Gain;
        var targetOpenness = bus.Group.LowPass > 0 ? 1 - MathF.Exp(-MathF.Tau * bus.Group.LowPass / AudioMixer.SampleRate) : 1;
        if (_isFresh)
        {
            // A loop starts in mid-wave, so it fades in; anything else keeps its attack.
            _gain = IsLooping ? 0 : targetGain;
            _openness = targetOpenness;
            _isFresh = false;
        }

        var nextGain = float.Lerp(_gain, targetGain, Easing);
        _openness = float.Lerp(_openness, targetOpenness, Easing / 16);
        var step = (double)_pitch * clip.Frequency / AudioMixer.SampleRate;
        if (clip.IsPending || Math.Max(_gain, nextGain) < Inaudible)
        {
            _position += step * block.Length;
            nextGain = 0;
        }
        else
        {
            if (clip.IsCompact)
                Resample(clip.CompactSamples, clip, block, step, nextGain);
            else
                Resample(clip.Samples, clip, block, step, nextGain);
        }

        _gain = nextGain;
        MoveTo(clip, _position);
        if (_isReleased && _gain < Inaudible)
            End();
    }

    private void MoveTo(AudioClip clip, double position)
    {
        _position = position;
        if (IsLooping)
            _position %= clip.FrameCount;

        if (_position >= clip.FrameCount)
            End();
    }

    private void End()
    {
        _clip = null;
        Source = null;
    }

    private double SecondsLeft(AudioClip clip) => (clip.FrameCount - _position) / clip.Frequency;

    private void Resample<T>(ReadOnlySpan<T> samples, AudioClip clip, float[] block, double step, float nextGain)
        where T : unmanaged
    {
        var frames = clip.FrameCount;
        var channels = clip.Channels;
        var isLooping = IsLooping;
        var gain = _gain;
        var gainStep = (nextGain - gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            if (_position >= frames)
            {
                if (!isLooping)
                    return;

                _position %= frames;
            }

            var frame = (int)_position;
            var here = Downmix(samples, frame, channels);
            var next = frame + 1 < frames ? Downmix(samples, frame + 1, channels) : isLooping ? Downmix(samples, 0, channels) : 0;
            var sample = here + ((next - here) * (float)(_position - frame));
            _muffledOnce += (sample - _muffledOnce) * _openness;
            _muffledTwice += (_muffledOnce - _muffledTwice) * _openness;
            block[i] += _muffledTwice * gain;
            gain += gainStep;
            _position += step;
        }
    }

    private static float Downmix<T>(ReadOnlySpan<T> samples, int frame, int channels)
        where T : unmanaged =>
        channels == 1 ? ToFloat(samples[frame]) : (ToFloat(samples[frame * channels]) + ToFloat(samples[(frame * channels) + 1])) / 2;

    // Each instantiation keeps one branch: the other is a constant false.
    private static float ToFloat<T>(T sample)
        where T : unmanaged =>
        typeof(T) == typeof(short) ? AudioClip.ToFloat(Unsafe.As<T, short>(ref sample)) : Unsafe.As<T, float>(ref sample);
}
