/*
 * Makes white noise, one draw per sample, from a generator passed by reference, so that each draw
 * advances the caller's sequence and later draws carry on from there.
 */
using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

/// <summary>
/// The pitch is never read; 1 only satisfies the base constructor, which rejects zero.
/// </summary>
internal sealed class NoiseLayer(float seconds) : SoundLayer(hz: 1, seconds)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Generate(Span<float> samples, ref NoiseSource noise)
    {
        foreach (ref float sample in samples)
            sample = noise.Next();
    }
}

/// <summary>Numbers in [-1, 1) that depend only on a name. Sounds must not draw from the game's generator.</summary>
internal struct NoiseSource(string name)
{
    private uint _state = name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    public float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)(bits ^ (bits >> 16)) / 2147483648f;
    }
}
