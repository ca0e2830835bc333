namespace Brimful.Engine.Audio;

/// <summary>Samples in [-1, 1], interleaved by channel. A synthesised clip knows its length long before it has samples.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    /// <summary>Wraps <paramref name="samples"/> without copying them.</summary>
    public AudioClip(string name, float[] samples, int frequency, int channels = 1)
        : this(name, new Lazy<float[]>(samples), samples.Length / channels, frequency, channels)
    {
    }

    internal AudioClip(string name, Lazy<float[]> samples, int frameCount, int frequency, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        _samples = samples;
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

    /// <summary>Every sample; synthesises the clip if that has not happened yet.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.AsSpan(0, FrameCount * Channels);

    /// <summary>True while a background thread still owes the samples, so that asking for them would stall the caller.</summary>
    internal bool IsPending => !_samples.IsValueCreated && ClipPreparer.IsRunning;

    /// <summary>Fills <paramref name="target"/> from <paramref name="startFrame"/> on, with silence past the end.</summary>
    public void Read(Span<float> target, int startFrame)
    {
        var rest = Samples[(Math.Clamp(startFrame, 0, FrameCount) * Channels)..];
        var count = Math.Min(rest.Length, target.Length);
        rest[..count].CopyTo(target);
        target[count..].Clear();
    }

    /// <summary>Overwrites samples from <paramref name="startFrame"/> on and returns how many frames fitted.</summary>
    public int Write(ReadOnlySpan<float> source, int startFrame)
    {
        var frames = Math.Min(source.Length / Channels, FrameCount - startFrame);
        source[..(frames * Channels)].CopyTo(_samples.Value.AsSpan(startFrame * Channels));
        return frames;
    }

    internal void Prepare() => _ = _samples.Value;

    public override string ToString() => Name;
}
