/*
 * Generates a plain periodic wave, reading the pitch once per control step and carrying the phase,
 * counted in cycles from 0 to 1, across blocks so that pitch changes cause no jump.
 */
using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

internal sealed class ToneLayer(Waveform wave, float hz, float seconds) : SoundLayer(hz, seconds)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Generate(Span<float> samples, ref NoiseSource noise)
    {
        float phase = 0;
        for (var at = 0; at < samples.Length; at += ControlStep)
        {
            // Cycles per sample, held to half a cycle; Wrap takes off a single cycle, so it relies
            // on small steps.
            var step = Math.Min(PitchAt(at) * SampleSeconds, 0.5f);
            foreach (ref float sample in Block(samples, at))
            {
                // The square is the difference of two saws half a cycle apart: at phase 0.25 that
                // is 0.5 - (-0.5) = 1, at 0.75 it is -1.
                sample = wave switch
                {
                    Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                    Waveform.Triangle => 1 - (4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f)),
                    Waveform.Square => Saw(Wrap(phase + 0.5f), step) - Saw(phase, step),
                    _ => Saw(phase, step),
                };
                phase = Wrap(phase + step);
            }
        }
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    // The jump is rounded over two samples, or high notes would alias.
    private static float Saw(float phase, float step)
    {
        // Only a phase within one step of the jump is bent: with step 0.1, phase 0.05 gives -0.9 +
        // 0.25 = -0.65.
        var after = Math.Max(0, 1 - (phase / step));
        var before = Math.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
