/*
 * Sings a string of letters as one sound. Generate walks the phonemes in control steps and eases
 * one mouth shape towards the current letter. Each step fills its block with filtered noise, lets
 * Weigh set the harmonics' weights from the formants, then adds SumHarmonics sample by sample.
 * Mouth and phase carry over between steps, which keeps the sound joined up.
 */
using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

/// <summary>A voice built from harmonics weighted by the mouth's resonances, which keeps its level even at a squeak.</summary>
internal sealed class SungLayer : SoundLayer
{
    private const int MostHarmonics = 40;
    private const float HighestHarmonic = 6000;

    // Shares of the way to the next letter per control step: the level follows in some 8 ms, the mouth in some 25.
    private const float LevelAgility = 0.09f;
    private const float MouthAgility = 0.03f;

    private readonly Phoneme[] _phonemes;
    private readonly float _size;
    private readonly float _breath;

    public SungLayer(string syllables, float hz, float seconds, float size, float breath)
        : base(hz, seconds)
    {
        // Generate reads the first phoneme unconditionally, so there must be at least one letter.
        ArgumentException.ThrowIfNullOrEmpty(syllables);
        _phonemes = [.. syllables.ToLowerInvariant().Select(Phoneme.Of)];
        _size = size;
        _breath = breath;
        Attack(0.012f).Hold(Math.Min(0.07f, seconds / 3));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Generate(Span<float> samples, ref NoiseSource noise)
    {
        Span<float> weights = stackalloc float[MostHarmonics];
        var hissFilter = new Filter(FilterKind.BandPass);
        // Phoneme lengths are relative: lengths 1 and 3 over 4000 samples give 1000 per unit, so
        // the second letter begins at 1000.
        var framesPerLength = samples.Length / _phonemes.Sum(phoneme => phoneme.Length);
        int letter = 0;
        var mouth = _phonemes[0];
        var letterEnd = mouth.Length * framesPerLength;
        float phase = 0;
        for (var at = 0; at < samples.Length; at += ControlStep)
        {
            if (at >= letterEnd && letter + 1 < _phonemes.Length)
                letterEnd += _phonemes[++letter].Length * framesPerLength;

            // Taken from the old mouth before it is replaced, because the formants move at their
            // own, slower rate.
            var formants = Vector3.Lerp(mouth.Formants, _phonemes[letter].Formants, MouthAgility);
            var voicing = mouth.Voicing;
            mouth = Phoneme.Lerp(mouth, _phonemes[letter], LevelAgility) with { Formants = formants };

            var block = Block(samples, at);
            // The noise overwrites the block and is filtered in place, so the harmonics must be
            // added afterwards to stay out of the hiss filter.
            foreach (ref float sample in block)
                sample = noise.Next() * (mouth.Hiss + (_breath * mouth.Voicing));

            hissFilter.Process(block, float.Lerp(mouth.HissHz, formants.Y, mouth.Voicing) * _size, 2);
            var hz = PitchAt(at);
            var harmonics = Weigh(weights, hz, formants * _size);
            foreach (ref float sample in block)
            {
                voicing += (mouth.Voicing - voicing) / ControlStep;
                sample += SumHarmonics(harmonics, phase) * voicing * (1 - _breath);
                phase = (phase + (MathF.Tau * hz * SampleSeconds)) % MathF.Tau;
            }
        }
    }

    private static Span<float> Weigh(Span<float> weights, float hz, Vector3 formants)
    {
        // At 440 Hz 13 harmonics fit, at 100 Hz the cap of 40 applies, and above 6000 Hz the
        // fundamental still remains.
        weights = weights[..Math.Clamp((int)(HighestHarmonic / hz), 1, MostHarmonics)];
        float power = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            var harmonic = hz * (i + 1);
            weights[i] = (0.3f / ((i + 1) * (i + 1)))
                + Resonance(harmonic, formants.X, 130)
                + (0.5f * Resonance(harmonic, formants.Y, 170))
                + (0.16f * Resonance(harmonic, formants.Z, 240));
            power += weights[i] * weights[i];
        }

        // Brings the root of the summed squares to 0.6 however many harmonics there are: weights 3
        // and 4 have power 25, so they become 0.36 and 0.48.
        var scale = 0.6f / MathF.Sqrt(power);
        foreach (ref float weight in weights)
            weight *= scale;

        return weights;
    }

    /// <summary>
    /// Peaks at 1 on the centre and falls to a half one width away, as at 730 Hz for centre 600 and
    /// width 130.
    /// </summary>
    private static float Resonance(float hz, float centre, float width) => 1 / (1 + ((hz - centre) * (hz - centre) / (width * width)));

    // sin((k + 1)x) = 2 cos(x) sin(kx) - sin((k - 1)x) spares a sine per harmonic.
    private static float SumHarmonics(ReadOnlySpan<float> weights, float phase)
    {
        // The recurrence starts from sin(x) and sin(0), so the first weight goes to the
        // fundamental.
        var (current, cosine) = MathF.SinCos(phase);
        float previous = 0;
        float sum = 0;
        foreach (var weight in weights)
        {
            sum += weight * current;
            (previous, current) = (current, (2 * cosine * current) - previous);
        }

        return sum;
    }
}
