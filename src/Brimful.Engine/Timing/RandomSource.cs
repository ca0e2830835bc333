namespace Brimful.Engine.Timing;

/// <summary>A seeded generator that is the same on every platform. Bounds are inclusive and may come in either order.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (uint)seed;

    /// <summary>A float from 0 to 1.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Reseed(int seed) => _state = (uint)seed;

    public float Float(float min, float max) => float.Lerp(min, max, Value);

    public int Int(int min, int max)
    {
        var count = (ulong)Math.Abs((long)max - min) + 1;
        return (int)(Math.Min(min, max) + (long)((Next() >> 32) * count >> 32));
    }

    /// <summary>An index below <paramref name="count"/>; 0 when there is none.</summary>
    public int Index(int count) => Int(0, Math.Max(count - 1, 0));

    // SplitMix64: neighbouring seeds give unrelated sequences.
    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
