namespace Brimful.Engine.Audio;

/// <summary>
/// Samples in [-1, 1], interleaved by channel. A synthesised clip knows its length long before it has samples, and keeps them
/// at 16 bits: minutes of music held as floats would take twice the memory for nothing that a listener could hear.
/// </summary>
public sealed class AudioClip
{
    private const float FullScale = short.MaxValue;

    private readonly float[]? _samples;
    private readonly Lazy<short[]>? _compact;
    private float _peak = -1;

    /// <summary>Wraps <paramref name="samples"/> without copying them.</summary>
    public AudioClip(string name, float[] samples, int frequency, int channels = 1)
        : this(name, samples.Length / channels, frequency, channels) => _samples = samples;

    /// <summary>A clip whose 16-bit samples, and the peak before rounding, are rendered when they are first needed.</summary>
    internal AudioClip(string name, Func<(short[] Samples, float Peak)> render, int frameCount, int frequency, int channels)
        : this(name, frameCount, frequency, channels) =>
        _compact = new(() =>
        {
            (var samples, _peak) = render();
            return samples;
        });

    private AudioClip(string name, int frameCount, int frequency, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        FrameCount = frameCount;
        Frequency = frequency;
        Channels = channels;
    }

    public string Name { get; set; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Frames per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration => (float)FrameCount / Frequency;

    /// <summary>Every sample of a clip that was made from floats. A synthesised clip's are read with <see cref="Read"/>.</summary>
    public ReadOnlySpan<float> Samples =>
        _samples is null ? throw new InvalidOperationException($"{Name} keeps 16-bit samples") : _samples.AsSpan(0, FrameCount * Channels);

    /// <summary>The loudest sample, as rendered: a synthesised clip that went beyond full scale says so, though it was kept within it.</summary>
    public float Peak
    {
        get
        {
            Prepare();
            if (_peak < 0)
                _peak = PeakOf(Samples);
            return _peak;
        }
    }

    internal bool IsCompact => _compact is not null;

    /// <summary>The 16-bit samples of a synthesised clip; one of them is <see cref="FullScale"/> at full scale.</summary>
    internal ReadOnlySpan<short> CompactSamples => _compact!.Value.AsSpan(0, FrameCount * Channels);

    /// <summary>True while a background thread still owes the samples, so that asking for them would stall the caller.</summary>
    internal bool IsPending => _compact is { IsValueCreated: false } && ClipPreparer.IsRunning;

    internal static float ToFloat(short sample) => sample / FullScale;

    internal static float ToFloat(float sample) => sample;

    /// <summary>Fills <paramref name="target"/> from <paramref name="startFrame"/> on, with silence past the end.</summary>
    public void Read(Span<float> target, int startFrame)
    {
        var start = Math.Clamp(startFrame, 0, FrameCount) * Channels;
        var count = Math.Min((FrameCount * Channels) - start, target.Length);
        if (IsCompact)
        {
            var rest = CompactSamples.Slice(start, count);
            for (var i = 0; i < count; i++)
                target[i] = ToFloat(rest[i]);
        }
        else
        {
            Samples.Slice(start, count).CopyTo(target);
        }

        target[count..].Clear();
    }

    /// <summary>Overwrites samples of a clip made from floats from <paramref name="startFrame"/> on and returns how many frames fitted.</summary>
    public int Write(ReadOnlySpan<float> source, int startFrame)
    {
        if (_samples is null)
            throw new InvalidOperationException($"{Name} is synthesised and cannot be written");

        var frames = Math.Min(source.Length / Channels, FrameCount - startFrame);
        source[..(frames * Channels)].CopyTo(_samples.AsSpan(startFrame * Channels));
        _peak = -1;
        return frames;
    }

    /// <summary>One sample, by its place among the interleaved samples.</summary>
    internal float SampleAt(int index) => IsCompact ? ToFloat(CompactSamples[index]) : _samples![index];

    internal void Prepare() => _ = _compact?.Value;

    public override string ToString() => Name;

    private static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    internal static short[] Quantise(ReadOnlySpan<float> samples, out float peak)
    {
        peak = PeakOf(samples);
        var compact = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            compact[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), -FullScale, FullScale);
        return compact;
    }
}
