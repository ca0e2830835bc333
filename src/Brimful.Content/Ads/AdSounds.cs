/*
 * Synthesizes the sounds of the house ads: a jingle for the intermission and the earned reward, a
 * pop for each flake, and the tune under the clip.
 */
namespace Brimful.Content.Ads;

internal static class AdSounds
{
    public static readonly AudioClip Jingle = Synth.Clip("Ad jingle", sound =>
    {
        sound.Notes("G5 C6 E6 C6+G6", step: 0.09f, (hz, _) => sound.Strike(Timbre.Bell, hz, 0.45f));
        sound.Peak(0.3f);
    });

    public static readonly AudioClip Pop = Synth.Clip("Ad pop", sound =>
    {
        sound.Strike(Timbre.Wood, 640, 0.07f);
        sound.Tone(Waveform.Sine, 380, 0.2f).SlideTo(980).Gain(0.5f);
        sound.Peak(0.35f);
    });

    /// <summary>Five bars of a second each, ending as the reward is earned.</summary>
    public static readonly AudioClip ClipTune = Synth.Clip("Ad tune", sound =>
    {
        // Twenty steps of 0.25 s make 5 s, as do the ten bass steps of 0.5 s below. Keep both
        // equal to ClipShow.Seconds; a dot takes up a step too.
        const string Melody = "C5 E5 . G5 D5 F5 . A5 E5 G5 . C6 F5 A5 . C6 G5 B5 D6 B5";
        sound.Notes(Melody, step: 0.25f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.3f));
        sound.Notes("C3 G3 D3 A3 E3 G3 F3 C3 G3 G2", step: 0.5f, (hz, _) => sound.Strike(Timbre.Pluck, hz, 0.45f).Gain(0.7f));
        sound.Peak(0.3f);
    });
}
