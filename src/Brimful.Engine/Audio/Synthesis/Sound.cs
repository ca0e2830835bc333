using System.Runtime.InteropServices;

namespace Brimful.Engine.Audio;

/// <summary>The sheet on which a recipe lays out its layers. Times are in seconds and pitches in Hz.</summary>
public sealed class Sound
{
    private const float FadeOutSeconds = 0.004f;

    private readonly List<SoundLayer> _layers = [];
    private NoiseSource _noise;
    private float _peak = 0.6f;
    private float _loopSeconds;
    private Echo _echo;
    private float _room;
    private float _swing;

    internal Sound(string name) => _noise = new NoiseSource(name);

    internal int FrameCount => Math.Max(1, Frames(_loopSeconds > 0 ? _loopSeconds : RingingSeconds));

    private float RingingSeconds =>
        _layers.Select(layer => layer.End).DefaultIfEmpty().Max() + _echo.TailSeconds + (_room > 0 ? Reverb.TailSeconds : 0);

    /// <summary>A plain oscillator.</summary>
    public SoundLayer Tone(Waveform wave, float hz, float seconds) => Add(new ToneLayer(wave, hz, seconds));

    /// <summary>White noise, to be shaped by filters.</summary>
    public SoundLayer Noise(float seconds) => Add(new NoiseLayer(seconds));

    /// <summary>Something struck or plucked: partials that die away, the high ones first.</summary>
    public SoundLayer Strike(Timbre timbre, float hz, float seconds) => Add(new StrikeLayer(timbre, hz, seconds));

    /// <summary>Syllables spelt as they sound, such as "wii" or "o no". A doubled letter lasts twice as long.</summary>
    /// <param name="size">Scales the throat's resonances: 1 is an adult, 1.3 a child, 1.6 a mouse.</param>
    /// <param name="breath">From 0 (clear) to 1 (a whisper).</param>
    public SoundLayer Sing(string syllables, float hz, float seconds, float size = 1.25f, float breath = 0.05f) =>
        Add(new SungLayer(syllables, hz, seconds, size, breath));

    /// <summary>
    /// Plays a sequence such as "C5 E5 . G5 - C4+E4": one token a step, "." a rest, "-" holds the note before, "+" joins a chord
    /// and "|" is only for the eye. <paramref name="play"/> adds the layers of one note from its pitch and length.
    /// </summary>
    public void Notes(string notes, float step, Action<float, float> play, float at = 0)
    {
        var tokens = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "." or "-")
                continue;

            var seconds = step * (1 + tokens.Skip(i + 1).TakeWhile(token => token == "-").Count());
            foreach (var note in tokens[i].Split('+'))
                At(at + StartOf(i, step), () => play(Note.Hz(note), seconds));
        }
    }

    /// <summary>Plays a rhythm such as "x..o x.x.": "x" a hit, "o" a soft one, "." a rest; spaces and "|" are only for the eye.</summary>
    public void Beats(string beats, float step, Action play, float at = 0)
    {
        foreach (var (index, beat) in beats.Where(beat => beat is not (' ' or '|')).Index())
        {
            if (beat != '.')
                At(at + StartOf(index, step), play, beat == 'o' ? 0.5f : 1);
        }
    }

    /// <summary>Makes every second step of later sequences late by this share of a step; a third is a full shuffle.</summary>
    public void Swing(float share) => _swing = share;

    /// <summary>Delays, and scales, every layer that <paramref name="play"/> adds.</summary>
    public void At(float seconds, Action play, float gain = 1)
    {
        var first = _layers.Count;
        play();
        for (var i = first; i < _layers.Count; i++)
            _layers[i].At(seconds).Gain(gain);
    }

    /// <summary>A number in the range that depends only on the clip's name and on the calls so far.</summary>
    public float Vary(float min, float max) => float.Lerp(min, max, (_noise.Next() + 1) / 2);

    /// <summary>The height to which the finished clip's loudest sample is scaled; 0.6 unless set.</summary>
    public void Peak(float peak) => _peak = peak;

    /// <summary>Makes the clip exactly this long and seamless: whatever rings past the end is heard at the start.</summary>
    public void Loop(float seconds) => _loopSeconds = seconds;

    public void Echo(float delay, float feedback) => _echo = new Echo(delay, feedback);

    /// <summary>Reverberation, from 0 (dry) to about 0.5 (a hall).</summary>
    public void Room(float amount) => _room = amount;

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);

    /// <summary>
    /// The samples at 16 bits, and the loudest before rounding. The working buffers live outside the collected heap and go back
    /// at once: a track of music needs tens of megabytes of them, which the collector would keep until its next full collection.
    /// </summary>
    internal unsafe (short[] Samples, float Peak) Render()
    {
        var mixLength = Math.Max(FrameCount, Frames(RingingSeconds) + 1);
        var scratchLength = Frames(_layers.Select(layer => layer.Seconds).DefaultIfEmpty().Max());
        var mixMemory = (float*)NativeMemory.AllocZeroed((nuint)mixLength, sizeof(float));
        var scratchMemory = (float*)NativeMemory.Alloc((nuint)Math.Max(scratchLength, 1), sizeof(float));
        try
        {
            var mix = new Span<float>(mixMemory, mixLength);
            var scratch = new Span<float>(scratchMemory, scratchLength);
            foreach (var layer in _layers)
                layer.AddTo(mix, scratch, ref _noise);

            _echo.Apply(mix);
            Reverb.Apply(mix, _room);
            mix = mix[..(_loopSeconds > 0 ? FoldTail(mix) : FadeOut(mix))];
            Normalize(mix);
            return (AudioClip.Quantise(mix, out var peak), peak);
        }
        finally
        {
            NativeMemory.Free(mixMemory);
            NativeMemory.Free(scratchMemory);
        }
    }

    private SoundLayer Add(SoundLayer layer)
    {
        _layers.Add(layer);
        return layer;
    }

    private float StartOf(int index, float step) => (index + (index % 2 * _swing)) * step;

    private int FoldTail(Span<float> mix)
    {
        var length = FrameCount;
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];

        return length;
    }

    private int FadeOut(Span<float> mix)
    {
        var length = FrameCount;
        var fade = Math.Min(length, Frames(FadeOutSeconds));
        for (var i = 0; i < fade; i++)
            mix[length - 1 - i] *= (float)i / fade;

        return length;
    }

    private void Normalize(Span<float> mix)
    {
        var loudest = float.Epsilon;
        foreach (var sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));

        for (var i = 0; i < mix.Length; i++)
            mix[i] = mix[i] / loudest * _peak;
    }
}
