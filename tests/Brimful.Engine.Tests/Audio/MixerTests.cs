/*
 * Checks how sources advance, mix, fade and end, and the sound that the synthesiser and the
 * spectrum give. Sources move on with the runtime's frames, while a renderer from Listen produces
 * samples when Render asks for them. Steady clips hold one constant level, so an expected output
 * can be worked out by adding and scaling levels. Source plays through Pops, which lies under
 * Effects and so takes on its gain.
 */
namespace Brimful.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    private static readonly AudioGroup Effects = new("Effects", AudioGroup.Master) { ExposedLevel = "Effects" };
    private static readonly AudioGroup Pops = new("Pops", Effects);

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void PlaybackFollowsRealTimeAndPitchWithNoListener()
    {
        Time.Scale = 0;
        var source = Source(Steady(1));
        source.Play();
        _runtime.Frame(0.25f);
        source.Pitch = 2;
        _runtime.Frame(0.25f);
        // A quarter second at pitch 1 and another at pitch 2 cover 0.75 s of the clip, even with
        // the time scale at 0.
        Assert.Equal(Rate * 3 / 4, source.Position);

        // At pitch 2 this is 0.26 s of the clip, just past its end.
        _runtime.Frame(0.13f);
        Assert.False(source.IsPlaying);

        source.Pitch = 0.5f;
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndDeactivationSilencesThem()
    {
        var renderer = AudioMixer.Current.Listen();
        var source = Source(Steady(1, 0.2f));
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip);
        Assert.Equal(0.4f, Render(renderer, 0.1f)[^1], 0.001f);

        source.Node.SetActive(false);
        // Playing on an inactive node starts nothing.
        source.Play();
        var fade = Render(renderer, 0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, fade[^1]);
        // Cutting off the two shots at once would be a jump of 0.4; they have to ramp down
        // instead.
        Assert.InRange(LargestJump(fade), 0, 0.005f);
    }

    [Fact]
    public void ACrowdBeyondTheVoiceLimitNeitherClipsNorEvictsALoopNorAllocates()
    {
        var renderer = AudioMixer.Current.Listen();
        var hum = Source(Steady(0.01f, 0.1f));
        hum.Loop = true;
        hum.Play();
        var pops = Source(Synth.Clip("Pop", sound => sound.Strike(Timbre.Wood, 500, 0.1f)));
        // Played and rendered once beforehand, so that first-use allocations stay out of the
        // measurement.
        pops.PlayOneShot(pops.Clip);
        Render(renderer, 0.2f);
        var output = new float[Rate * 2];

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < AudioRenderer.VoiceLimit * 2; i++)
            pops.PlayOneShot(pops.Clip);
        renderer.Render(output);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(output.Max(MathF.Abs), 0.8f, 0.91f);
        // The pops have died away by the end of the 2 s, which leaves the hum at its own level:
        // the crowd did not take its voice.
        Assert.Equal(0.1f, output[^1], 0.001f);
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromWhereItWasAndLeavesExposedLevelsAlone()
    {
        var mixer = AudioMixer.Current;
        Assert.Equal(1, mixer.GainOf(Pops));
        new AudioSnapshot("Quiet", (Effects, AudioMixer.Silence)).TransitionTo(1);
        _runtime.Frame(0.5f);
        new AudioSnapshot("On").TransitionTo(1);
        // The new fade starts from the 0.5 reached so far.
        Assert.Equal(0.5f, mixer.GainOf(Pops), 0.001f);

        mixer.SetLevel("Effects", -20);
        _runtime.Frame(0.5f);
        // Half way from 0.5 to 1 is 0.75, and -20 dB multiplies it by 0.1.
        Assert.Equal(0.075f, mixer.GainOf(Pops), 0.001f);
    }

    [Fact]
    public void ASynthesisedLoopHasNoSeam()
    {
        var clip = Synth.Clip("Chime loop", sound =>
        {
            // Begins at 0.3 s and outlasts the 0.5 s loop, so its tail has to carry over into the
            // start.
            sound.Strike(Timbre.Bell, 110, 0.8f).Attack(0.02f).At(0.3f);
            sound.Room(0.2f);
            sound.Loop(0.5f);
        });

        var samples = new float[clip.FrameCount];
        clip.Read(samples, 0);

        Assert.Equal(Rate / 2, clip.FrameCount);
        // Two copies end to end contain the seam, which may not jump more than the clip does
        // within itself. The lower bound rules out silence.
        Assert.InRange(LargestJump([.. samples, .. samples]), 0.001f, LargestJump(samples));
    }

    [Fact]
    public void TheSpectrumPeaksInTheBinOfTheNote()
    {
        var source = Source(Synth.Clip("A", sound => sound.Notes("A6", 1, (hz, seconds) => sound.Tone(Waveform.Sine, hz, seconds).Hold())));
        source.Play();
        var spectrum = new Spectrum();
        spectrum.Measure(source);

        // A6 is 1760 Hz. The bin depends on the sample rate and the width of a bin, so changing
        // either moves it.
        Assert.Equal(41, Enumerable.Range(0, Spectrum.BinCount).MaxBy(bin => spectrum[bin]));
    }

    private static AudioClip Steady(float seconds, float level = 0.5f) =>
        new("Steady", [.. Enumerable.Repeat(level, (int)(seconds * Rate))], Rate);

    private static AudioSource Source(AudioClip clip) => Node.Create("Source").Add(new AudioSource { Clip = clip, Group = Pops });

    private static float[] Render(AudioRenderer renderer, float seconds)
    {
        var output = new float[(int)(seconds * Rate)];
        renderer.Render(output);
        return output;
    }

    /// <summary>
    /// Compares neighbouring samples, so it needs at least two; Max throws on an empty sequence.
    /// </summary>
    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
