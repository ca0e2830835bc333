namespace Brimful.Engine.Tests.Audio;

public sealed class OutputTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;
    private const float RampSeconds = 20;

    private readonly Runtime _runtime = new();
    private readonly List<Speaker> _opened = [];
    private readonly AudioSource _music;
    private bool _isThere;

    public OutputTests()
    {
        // Each sample tells how far into the clip it is.
        var frames = (int)(RampSeconds * Rate);
        _music = Source(new AudioClip("Ramp", [.. Enumerable.Range(0, frames).Select(frame => 0.5f * frame / frames)], Rate));
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void SoundComesInStepWithTheGameFromASpeakerFoundLate()
    {
        using var output = new AudioOutput(Open);
        _music.Play();
        var blip = Source(Steady(0.5f, 0.5f));
        blip.PlayOneShot(blip.Clip);
        Pass(2);
        output.Look();
        Assert.Empty(_opened);

        _isThere = true;
        Pass(1);
        output.Look();
        Pass(0.5f);

        // The blip ended unheard, rather than playing late, and the music went on while the speaker opened.
        Assert.Single(_opened);
        Assert.Equal(3.6, HeardAt(output), 0.01);
    }

    [Fact]
    public void ALostSpeakerIsClosedAndTheNextOneTakesUpWhereTheGameIs()
    {
        _isThere = true;
        using var output = new AudioOutput(Open);
        _music.Play();
        HeardAt(output);
        Pass(0.1f);

        _opened[0].IsLost = true;
        _isThere = false;
        Pass(1);
        var hum = Source(Steady(3.5f, 0.25f));
        hum.PlayOneShot(hum.Clip);
        Pass(1);
        output.Look();
        Assert.True(_opened[0].IsClosed);

        _isThere = true;
        Pass(2);
        output.Look();
        output.Look();

        // The hum, started while nothing was heard, is 3 s into its 3.5 s.
        Assert.Equal(2, _opened.Count);
        Assert.Equal(4.3, HeardAt(output, offset: 0.25f), 0.01);
    }

    private static AudioClip Steady(float seconds, float level) => new("Steady", [.. Enumerable.Repeat(level, (int)(seconds * Rate))], Rate);

    private static AudioSource Source(AudioClip clip) => Node.Create("Source").Add(new AudioSource { Clip = clip });

    private ISpeaker? Open(AudioOutput output)
    {
        if (!_isThere)
            return null;

        var speaker = new Speaker();
        _opened.Add(speaker);
        return speaker;
    }

    private void Pass(float seconds)
    {
        for (var passed = 0f; passed < seconds - 0.001f; passed += 0.1f)
            _runtime.Frame(0.1f);
    }

    /// <summary>How far into the music, in seconds, the speaker is after a buffer of 0.1 s, by which time a voice coming back has faded in.</summary>
    private double HeardAt(AudioOutput output, float offset = 0)
    {
        var samples = new float[Rate / 10];
        output.Fill(samples);
        _runtime.Frame(0.1f);
        return (samples[^1] - offset) / 0.5f * RampSeconds;
    }

    private sealed class Speaker : ISpeaker
    {
        public bool IsLost { get; set; }

        public bool IsClosed { get; private set; }

        public void Dispose() => IsClosed = true;
    }
}
