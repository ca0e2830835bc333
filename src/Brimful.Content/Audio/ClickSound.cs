/*
 * Synthesizes the button click once and offers a template whose node carries both the sound's
 * source and its ClickPlayer.
 */
namespace Brimful.Content.Audio;

/// <summary>The click of every button.</summary>
public static class ClickSound
{
    public static readonly AudioClip Clip = Synth.Clip("Click", sound =>
    {
        sound.Strike(Timbre.Wood, 820, 0.06f);
        // The rising tone outlasts the 8 ms of noise, which only sharpens the start.
        sound.Tone(Waveform.Sine, 420, 0.07f).SlideTo(760).Gain(0.7f);
        sound.Noise(0.008f).BandPass(3200).Gain(0.4f);
        sound.Peak(0.4f);
    });

    /// <summary>One of the persistent objects.</summary>
    public static readonly Template Player = new("Click player", player =>
    {
        player.AddSound(Clip, group: Mix.Always);
        player.Add<ClickPlayer>();
    });
}
