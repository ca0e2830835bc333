using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

internal enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter(FilterKind kind)
{
    private float _band;
    private float _low;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples, float hz, float resonance)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Clamp(hz / AudioMixer.SampleRate, 0.0002f, 0.45f));
        var damping = 1 / Math.Max(resonance, 0.1f);
        var scale = 1 / (1 + (tuning * (tuning + damping)));
        foreach (ref float sample in samples)
        {
            var high = (sample - ((tuning + damping) * _band) - _low) * scale;
            var band = (tuning * high) + _band;
            var low = (tuning * band) + _low;
            _band = (tuning * high) + band;
            _low = (tuning * band) + low;

            // A narrow band passes little noise; the root keeps its loudness about the same at any width.
            sample = kind == FilterKind.LowPass ? low : kind == FilterKind.HighPass ? high : band * MathF.Sqrt(damping);
        }
    }
}
