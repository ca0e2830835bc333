using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

/// <summary>One part of a sound. Unless told to <see cref="Hold"/>, it starts sharply and dies away over its length.</summary>
public abstract class SoundLayer
{
    /// <summary>Pitch, envelope and filters are worked out once per this many samples.</summary>
    private protected const int ControlStep = 32;

    private protected const float SampleSeconds = 1f / AudioMixer.SampleRate;

    private readonly List<(FilterKind Kind, float[] Path, float Resonance)> _filters = [];
    private float[] _pitches;
    private float _start;
    private float _gain = 1;
    private float _attack = 0.001f;
    private float _release = 0.004f;
    private float _decay = 5;
    private float _drive;
    private (float Rate, float Semitones) _vibrato;
    private (float Rate, float Depth) _tremolo;

    private protected SoundLayer(float hz, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(hz);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        _pitches = [hz];
        Seconds = seconds;
    }

    internal float Seconds { get; }

    internal float End => _start + Seconds;

    /// <summary>Starts the layer this much later.</summary>
    public SoundLayer At(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        _start += seconds;
        return this;
    }

    /// <summary>Scales the layer against the others.</summary>
    public SoundLayer Gain(float factor)
    {
        _gain *= factor;
        return this;
    }

    /// <summary>Swells in over this time.</summary>
    public SoundLayer Attack(float seconds)
    {
        _attack = seconds;
        return this;
    }

    /// <summary>How steeply it dies away after the attack: 0 not at all, 2 gently, 5 by default, 10 at once.</summary>
    public SoundLayer Decay(float steepness)
    {
        _decay = steepness;
        return this;
    }

    /// <summary>Keeps its level, and fades only over the last <paramref name="release"/> seconds.</summary>
    public SoundLayer Hold(float release = 0.03f)
    {
        _release = release;
        return Decay(0);
    }

    /// <summary>Glides from its own pitch through these, evenly spread over its length.</summary>
    public SoundLayer SlideTo(params float[] hz)
    {
        _pitches = [_pitches[0], .. hz];
        return this;
    }

    public SoundLayer Vibrato(float rate, float semitones)
    {
        _vibrato = (rate, semitones);
        return this;
    }

    /// <summary>Pulses the level <paramref name="rate"/> times a second; a depth of 1 goes down to silence.</summary>
    public SoundLayer Tremolo(float rate, float depth)
    {
        _tremolo = (rate, depth);
        return this;
    }

    /// <summary>Saturates the layer: 1 warms it, 10 makes it snarl.</summary>
    public SoundLayer Drive(float amount)
    {
        _drive = amount;
        return this;
    }

    /// <summary>Cuts above <paramref name="hz"/>, which sweeps through <paramref name="to"/>. A high <paramref name="q"/> rings.</summary>
    public SoundLayer LowPass(float hz, float q = 0.7f, params float[] to) => AddFilter(FilterKind.LowPass, hz, q, to);

    public SoundLayer HighPass(float hz, float q = 0.7f, params float[] to) => AddFilter(FilterKind.HighPass, hz, q, to);

    public SoundLayer BandPass(float hz, float q = 1.5f, params float[] to) => AddFilter(FilterKind.BandPass, hz, q, to);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void AddTo(Span<float> mix, Span<float> scratch, ref NoiseSource noise)
    {
        var samples = scratch[..Sound.Frames(Seconds)];
        samples.Clear();
        Generate(samples, ref noise);
        foreach (var (kind, path, resonance) in _filters)
        {
            var filter = new Filter(kind);
            for (var at = 0; at < samples.Length; at += ControlStep)
                filter.Process(Block(samples, at), Follow(path, at), resonance);
        }

        var target = mix[Sound.Frames(_start)..];
        for (var at = 0; at < samples.Length; at += ControlStep)
        {
            var end = Math.Min(at + ControlStep, Math.Min(samples.Length, target.Length));
            var level = LevelAt(at);
            var slope = (LevelAt(end) - level) / (end - at);
            for (var i = at; i < end; i++, level += slope)
                target[i] += level * (_drive > 0 ? MathF.Tanh(samples[i] * _drive) : samples[i]);
        }
    }

    private protected static Span<float> Block(Span<float> samples, int at) =>
        samples.Slice(at, Math.Min(ControlStep, samples.Length - at));

    private protected abstract void Generate(Span<float> samples, ref NoiseSource noise);

    private protected float PitchAt(int frame) =>
        Follow(_pitches, frame) * Note.Ratio(_vibrato.Semitones * MathF.Sin(MathF.Tau * _vibrato.Rate * frame * SampleSeconds));

    private SoundLayer AddFilter(FilterKind kind, float hz, float q, float[] to)
    {
        _filters.Add((kind, [hz, .. to], q));
        return this;
    }

    // Frequencies are interpolated by ratio, which is how the ear hears them.
    private float Follow(float[] path, int frame)
    {
        if (path.Length == 1)
            return path[0];

        var place = frame * SampleSeconds / Seconds * (path.Length - 1);
        var index = Math.Min((int)place, path.Length - 2);
        var from = Math.Max(path[index], 1);
        return from * MathF.Pow(Math.Max(path[index + 1], 1) / from, place - index);
    }

    // The edges are quarter sines, so a release and an attack of equal length cross-fade noise at constant power.
    private float LevelAt(int frame)
    {
        var time = frame * SampleSeconds;
        var edges = Edge(time, _attack) * Edge(Seconds - time, _release);
        var decay = time > _attack ? MathF.Exp(-_decay * (time - _attack) / Math.Max(Seconds - _attack, SampleSeconds)) : 1;
        var pulse = 1 - (_tremolo.Depth * (1 - MathF.Cos(MathF.Tau * _tremolo.Rate * time)) / 2);
        return _gain * edges * decay * pulse;
    }

    private static float Edge(float time, float length) => time >= length ? 1 : time <= 0 ? 0 : MathF.Sin(time / length * MathF.PI / 2);
}
