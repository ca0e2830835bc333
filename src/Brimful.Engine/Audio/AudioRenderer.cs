namespace Brimful.Engine.Audio;

/// <summary>
/// Turns what the sources play into mono samples at <see cref="AudioMixer.SampleRate"/>. <see cref="Render"/> may be called from
/// a device's own thread; nothing here feeds back into the game, which therefore plays the same with or without sound.
/// </summary>
public sealed class AudioRenderer
{
    public const int VoiceLimit = 48;

    internal const int BlockSize = 128;

    private readonly AudioMixer _mixer;
    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceLimit).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly float[] _block = new float[BlockSize];
    private int _served = BlockSize;

    internal AudioRenderer(AudioMixer mixer) => _mixer = mixer;

    /// <summary>Fills <paramref name="output"/> with the next samples of the mix, which never leave [-1, 1].</summary>
    public void Render(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (_served == BlockSize)
                MixBlock();

            var count = Math.Min(output.Length, BlockSize - _served);
            _block.AsSpan(_served, count).CopyTo(output);
            _served += count;
            output = output[count..];
        }
    }

    /// <summary>
    /// Puts every voice where the mixer's clock says that it has got, as after a stretch in which no device took the mix or a device
    /// stalled; what ended meanwhile is gone. Never called while a device may be rendering.
    /// </summary>
    internal void CatchUp()
    {
        var clock = _mixer.Clock;
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.CatchUp(clock);
        }

        // The rest of the block belongs to the time before.
        _served = BlockSize;
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        lock (_lock)
        {
            var cheapest = _voices[0];
            foreach (var voice in _voices)
            {
                if (voice.Worth < cheapest.Worth)
                    cheapest = voice;
            }

            cheapest.Start(source, clip, isOneShot, _mixer.Clock);
        }
    }

    internal void Release(AudioSource source, bool withOneShots)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && (withOneShots || !voice.IsOneShot))
                    voice.Release();
            }
        }
    }

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(_block);
        }

        _limiter.Process(_block);
        _served = 0;
    }
}
