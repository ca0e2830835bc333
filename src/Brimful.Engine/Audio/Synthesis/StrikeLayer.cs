/*
 * Builds struck and plucked sounds by adding up sine partials listed in a timbre. Each partial is
 * a two-value oscillator, turned by a small angle per sample and shrunk by its own loss. The base
 * class clears the buffer beforehand and applies the envelope afterwards, so the partials can
 * simply be summed.
 */
using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

/// <summary>What a struck thing is made of: its partials, each a multiple of the pitch with a level and a speed of dying away.</summary>
public sealed class Timbre(params (float Ratio, float Level, float Damping)[] partials)
{
    public static readonly Timbre Wood = new((1, 1, 1), (2.57f, 0.55f, 1.6f), (4.2f, 0.3f, 2.4f), (6.7f, 0.15f, 3.2f));
    public static readonly Timbre Glass = new((1, 1, 1), (2.32f, 0.6f, 1.2f), (4.25f, 0.35f, 1.7f), (6.63f, 0.2f, 2.4f));
    public static readonly Timbre Metal = new((1, 1, 1), (1.48f, 0.7f, 1), (2.09f, 0.6f, 1.2f), (2.83f, 0.5f, 1.4f), (4.61f, 0.4f, 2));
    public static readonly Timbre Bell = new((1, 1, 1), (2, 0.35f, 1.4f), (3.01f, 0.2f, 2), (5.4f, 0.12f, 3.5f));
    public static readonly Timbre Drum = new((1, 1, 1), (1.59f, 0.45f, 1.7f), (2.14f, 0.25f, 2.4f), (2.65f, 0.15f, 3));
    public static readonly Timbre Marimba = new((1, 1, 1), (4, 0.3f, 3.5f), (9.8f, 0.08f, 8));
    public static readonly Timbre Pluck =
        new((1, 1, 1), (2, 0.6f, 1.4f), (3, 0.4f, 1.9f), (4, 0.2f, 2.6f), (5, 0.14f, 3.4f), (7, 0.06f, 5));

    /// <summary>
    /// Damping 1 follows the envelope alone; 2 ends a further factor of exp(-5), about 0.007,
    /// lower. Below 1 the partial would grow against the envelope.
    /// </summary>
    internal (float Ratio, float Level, float Damping)[] Partials { get; } = partials;
}

internal sealed class StrikeLayer(Timbre timbre, float hz, float seconds) : SoundLayer(hz, seconds)
{
    private const float HighestPartial = 16000;
    private const float Faintest = 0.0005f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Generate(Span<float> samples, ref NoiseSource noise)
    {
        foreach (var (ratio, level, damping) in timbre.Partials)
        {
            // The envelope supplies the decay of the fundamental; a partial adds only what it loses on top of that.
            var loss = MathF.Exp(-5 * (damping - 1) / samples.Length);
            var cosine = level * 0.7f;
            // Starting from zero lets the partial enter without a click.
            float sine = 0;
            // The test runs once per block, so a quickly damped partial stops costing time early.
            for (var at = 0; at < samples.Length && Math.Abs(cosine) + Math.Abs(sine) > Faintest; at += ControlStep)
            {
                var partialHz = PitchAt(at) * ratio;
                // Skips only this block, with the oscillator frozen, since a falling pitch may
                // bring the partial back. At a steady 2000 Hz, Marimba's 9.8 partial (19600 Hz)
                // stays silent.
                if (partialHz > HighestPartial)
                    continue;

                // The angle changes per block while the phase carries over, so glides and vibrato
                // make no jumps.
                var (turnSine, turnCosine) = MathF.SinCos(MathF.Tau * partialHz * SampleSeconds);
                foreach (ref float sample in Block(samples, at))
                {
                    sample += sine;
                    (cosine, sine) = ((cosine * turnCosine - sine * turnSine) * loss, (cosine * turnSine + sine * turnCosine) * loss);
                }
            }
        }
    }
}
