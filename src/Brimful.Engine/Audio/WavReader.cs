using static System.Buffers.Binary.BinaryPrimitives;

namespace Brimful.Engine.Audio;

/// <summary>Reads 16-bit PCM WAV data. Byte rate and block align are ignored: the game's own recordings state them loosely.</summary>
public static class WavReader
{
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;
    private const int HighestFrequency = 384_000;

    /// <summary>The clip in <paramref name="file"/>, or null when that is not such a file or holds no sound.</summary>
    public static AudioClip? Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            return null;

        var format = FindChunk(file[12..], "fmt "u8);
        if (format.Length < FormatSize || ReadUInt16LittleEndian(format) != Pcm || ReadUInt16LittleEndian(format[14..]) != 16)
            return null;

        var channels = ReadUInt16LittleEndian(format[2..]);
        var frequency = ReadInt32LittleEndian(format[4..]);
        var data = FindChunk(file[12..], "data"u8);
        if (channels == 0 || frequency is <= 0 or > HighestFrequency || data.Length < 2 * channels)
            return null;

        var samples = new float[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ReadInt16LittleEndian(data[(2 * i)..]) / 32768f;

        return new AudioClip(name, samples, frequency, channels);
    }

    // A chunk that claims more than the file holds yields what is there.
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var rest = chunks[ChunkHeaderSize..];
            var size = (int)Math.Min(ReadUInt32LittleEndian(chunks[4..]), rest.Length);
            if (chunks.StartsWith(id))
                return rest[..size];

            chunks = rest[Math.Min(size + (size & 1), rest.Length)..];
        }

        return [];
    }
}
