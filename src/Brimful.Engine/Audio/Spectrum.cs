using NWaves.Transforms;
using NWaves.Windows;

namespace Brimful.Engine.Audio;

/// <summary>The magnitudes of what a source is playing, in 512 bins from 0 Hz to half its clip's frequency.</summary>
public sealed class Spectrum
{
    public const int BinCount = 512;

    private const int Size = BinCount * 2;

    private static readonly float[] Blackman = Window.OfType(WindowType.Blackman, Size);

    private readonly RealFft _fft = new(Size);
    private readonly float[] _block = new float[Size];
    private readonly float[] _real = new float[Size];
    private readonly float[] _imaginary = new float[Size];
    private readonly float[] _bins = new float[BinCount];

    public float this[int bin] => _bins[bin];

    /// <summary>Measures channel 0 of the source's own clip ahead of the mixer, so a muted source still shows.</summary>
    public void Measure(AudioSource source)
    {
        if (!source.IsPlaying || source.Clip is not { IsPending: false } clip)
        {
            Array.Clear(_bins);
            return;
        }

        var start = source.Position;
        for (var i = 0; i < Size; i++)
            _block[i] = start + i < clip.FrameCount ? clip.SampleAt((start + i) * clip.Channels) * Blackman[i] : 0;

        _fft.Direct(_block, _real, _imaginary);
        for (var i = 0; i < BinCount; i++)
            _bins[i] = float.Hypot(_real[i], _imaginary[i]) * source.Volume / BinCount;
    }
}
