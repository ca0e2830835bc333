/*
 * Turns a letter into the numbers that describe its sound, and blends two such sets into one. The
 * letter table builds most entries through two helpers, which fill in the fields that a purely
 * sung or purely hissed letter leaves silent. Those fillers still matter, because a blend moves
 * through them.
 */
namespace Brimful.Engine.Audio;

/// <summary>The shape of the mouth for one letter.</summary>
/// <param name="Formants">The throat's three lowest resonances, in Hz.</param>
/// <param name="Voicing">Level of the sung tone.</param>
/// <param name="Hiss">Level of the noise, which centres on <paramref name="HissHz"/>.</param>
/// <param name="Length">Share of the line, against a vowel's 1.</param>
internal readonly record struct Phoneme(Vector3 Formants, float Voicing, float Hiss, float HissHz, float Length)
{
    /// <summary>
    /// Capitals and other unlisted characters throw. A space or hyphen is silent but still takes
    /// 0.45 of a vowel's length. Only z has both tone and hiss, so it bypasses the helpers.
    /// </summary>
    public static Phoneme Of(char letter) => letter switch
    {
        'a' => Voiced(800, 1250, 2700),
        'e' => Voiced(540, 1900, 2600),
        'i' => Voiced(310, 2400, 3100),
        'o' => Voiced(480, 850, 2600),
        'u' => Voiced(320, 750, 2400),
        'w' => Voiced(280, 600, 2300, voicing: 0.5f, length: 0.5f),
        'y' => Voiced(260, 2300, 3100, voicing: 0.6f, length: 0.5f),
        'l' => Voiced(340, 1150, 2900, voicing: 0.55f, length: 0.4f),
        'r' => Voiced(400, 1200, 1600, voicing: 0.65f, length: 0.5f),
        'm' => Voiced(240, 300, 900, voicing: 0.5f, length: 0.6f),
        'n' => Voiced(240, 320, 1600, voicing: 0.45f, length: 0.5f),
        'b' => Voiced(200, 700, 2200, voicing: 0.1f, length: 0.3f),
        'd' => Voiced(200, 1700, 2700, voicing: 0.1f, length: 0.3f),
        'g' => Voiced(220, 2000, 2400, voicing: 0.1f, length: 0.3f),
        'z' => new(new Vector3(240, 1500, 2600), 0.35f, 0.3f, 4500, 0.7f),
        'h' => Unvoiced(0.5f, 1400, 0.45f),
        'f' => Unvoiced(0.25f, 3200, 0.6f),
        's' => Unvoiced(0.4f, 5500, 0.7f),
        'p' => Unvoiced(0.2f, 700, 0.3f),
        't' => Unvoiced(0.3f, 3600, 0.3f),
        'k' => Unvoiced(0.3f, 1900, 0.3f),
        ' ' or '-' => Unvoiced(0, 1400, 0.45f),
        _ => throw new ArgumentException($"'{letter}' cannot be sung.", nameof(letter)),
    };

    /// <summary>
    /// Length is the target's own, not a blend. Halfway from a to s, voicing is 0.5, hiss 0.2, its
    /// centre 3750 Hz and the lowest formant 650 Hz.
    /// </summary>
    public static Phoneme Lerp(Phoneme from, Phoneme to, float share) => new(
        Vector3.Lerp(from.Formants, to.Formants, share),
        float.Lerp(from.Voicing, to.Voicing, share),
        float.Lerp(from.Hiss, to.Hiss, share),
        float.Lerp(from.HissHz, to.HissHz, share),
        to.Length);

    /// <summary>
    /// The 2000 Hz is inaudible here, but a blend into a hissing letter sweeps from it.
    /// </summary>
    private static Phoneme Voiced(float first, float second, float third, float voicing = 1, float length = 1) =>
        new(new Vector3(first, second, third), voicing, 0, 2000, length);

    private static Phoneme Unvoiced(float hiss, float hz, float length) => new(new Vector3(500, 1500, 2600), 0, hiss, hz, length);
}
