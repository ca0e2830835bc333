namespace Brimful.Common.Audio;

/// <summary>Measures and trims samples, and writes them as WAV files.</summary>
public static class AudioHelper
{
    public const int HeaderSize = 44;

    private const float SilenceDecibels = -144;
    private const float SilenceLevel = 0.0001f;
    private const float NearZero = 0.001f;
    private const int MostWindows = 1000;

    private static ReadOnlySpan<byte> Riff => "RIFF"u8;

    private static ReadOnlySpan<byte> Wave => "WAVE"u8;

    private static ReadOnlySpan<byte> Fmt => "fmt "u8;

    private static ReadOnlySpan<byte> DataString => "data"u8;

    /// <summary>Writes a new 16-bit file, leaving out samples beyond full scale. False when the file exists or cannot be written.</summary>
    public static bool ExportClip(string fullPath, ReadOnlySpan<float> samples, int frequency, int channels)
    {
        try
        {
            var folder = Path.GetDirectoryName(fullPath);
            if (string.IsNullOrEmpty(folder) || File.Exists(fullPath))
                return false;

            Directory.CreateDirectory(folder);
            using var writer = new BinaryWriter(new FileStream(fullPath, FileMode.CreateNew));
            writer.Write(new byte[HeaderSize]);
            foreach (var sample in samples)
            {
                var value = sample * short.MaxValue;
                if (value is >= short.MinValue and <= short.MaxValue)
                    writer.Write((short)MathF.Round(value));
            }

            FinishWritingFile(writer.BaseStream, frequency, channels);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Could not write {Path.GetFileName(fullPath)}: {error.Message}");
            return false;
        }
    }

    /// <summary>Writes the header over the start of the stream and closes it.</summary>
    public static void FinishWritingFile(Stream stream, int outputRate, int channels)
    {
        // Stored recordings state the frame size of stereo whatever their channel count; the reader ignores it.
        const short BlockAlign = 4;
        const short Pcm = 1;

        using var writer = new BinaryWriter(stream);
        var length = stream.Length;
        stream.Position = 0;
        writer.Write(Riff);
        writer.Write((uint)(length - 8));
        writer.Write(Wave);
        writer.Write(Fmt);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)(channels == 1 ? 1 : 2));
        writer.Write(outputRate);
        writer.Write(outputRate * BlockAlign);
        writer.Write(BlockAlign);
        writer.Write((short)16);
        writer.Write(DataString);
        writer.Write((uint)(length - HeaderSize));
    }

    public static void GetVolume(ReadOnlySpan<float> samples, out float rms, out float db)
    {
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample * sample;

        rms = samples.IsEmpty ? 0 : MathF.Sqrt(sum / samples.Length);
        db = samples.IsEmpty ? 0 : LinearToDecibel(rms);
    }

    public static float LinearToDecibel(float linear) => MathF.Abs(linear) > SilenceLevel ? 20 * MathF.Log10(linear) : SilenceDecibels;

    public static float DecibelToLinear(float dB) => MathF.Pow(10, dB / 20);

    /// <summary>
    /// A copy from the first to the last window louder than the cut-off, with a margin on both sides.
    /// None when nothing after the first window is that loud.
    /// </summary>
    public static void Trim(AudioClip? clip, float stepDuration, float dbCutoff, float edgeBuffer, out AudioClip? trimmedClip)
    {
        trimmedClip = null;
        var step = clip is null ? 0 : WholeFrames(clip, stepDuration);
        if (clip is null || step <= 0)
            return;

        var samples = clip.Samples;
        int first = -1, last = 0;
        for (var i = 0; i < Math.Min(samples.Length / step, MostWindows); i++)
        {
            GetVolume(samples.Slice(i * step, step), out _, out var db);
            if (db > dbCutoff)
                (first, last) = (first < 0 ? i : first, i);
        }

        if (last == 0)
            return;

        int start = first * step, end = (last + 1) * step - 1;
        var edge = WholeFrames(clip, edgeBuffer);
        int from = Math.Max(edge, start - edge), to = Math.Min(samples.Length - 1, end + edge);
        if (end > start && to >= from)
            trimmedClip = Cut(clip, from, to);
    }

    /// <summary>A copy without the near-zero samples at both ends. False when fewer than two samples would remain.</summary>
    public static bool TrimAbsoluteSilence(AudioClip clip, out AudioClip? trimmedClip)
    {
        var samples = clip.Samples;
        int first = -1, last = samples.Length - 1;
        for (var i = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) > NearZero)
                (first, last) = (first < 0 ? i : first, i);
        }

        first = Math.Max(first, 0);

        // Starting in mid-frame would swap the channels.
        trimmedClip = last - first < 1 ? null : Cut(clip, first - first % clip.Channels, last);
        return trimmedClip is not null;
    }

    /// <summary>The number of samples in the whole frames that fit into the time.</summary>
    private static int WholeFrames(AudioClip clip, float seconds) => (int)(clip.Frequency * seconds) * clip.Channels;

    private static AudioClip Cut(AudioClip clip, int from, int to) =>
        new(clip.Name, clip.Samples[from..(to + 1)].ToArray(), clip.Frequency, clip.Channels);
}
