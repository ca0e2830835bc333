namespace Brimful.Engine.Audio;

/// <summary>
/// Carries the run's mix to the host's speaker, and opens one again whenever there is none: a sound server may end, come back, or
/// start after the game. Meanwhile the game's sounds keep time unheard, and each voice comes back where the mixer's clock says.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    /// <summary>How often <see cref="Start"/> looks whether the speaker was lost, or is there again.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly Func<AudioOutput, ISpeaker?> _open;
    private readonly AudioRenderer _renderer = AudioMixer.Current.Listen();
    private readonly ManualResetEventSlim _stopped = new();
    private Thread? _looker;
    private ISpeaker? _speaker;
    private volatile bool _isHeard;
    private volatile bool _isBehind;
    private bool _wasMissed;

    /// <summary>Opens the speaker at once; it is looked for again at each <see cref="Look"/>.</summary>
    /// <param name="open">Opens the speaker, which then calls <see cref="Fill"/>; null when there is none.</param>
    public AudioOutput(Func<AudioOutput, ISpeaker?> open)
    {
        _open = open;
        Look();
    }

    /// <summary>
    /// Opens the speaker at once and then looks at each <see cref="Interval"/> on a thread of its own, since opening a device can
    /// take long enough to be seen in a frame.
    /// </summary>
    public static AudioOutput Start(Func<AudioOutput, ISpeaker?> open)
    {
        var output = new AudioOutput(open);
        output._looker = new Thread(() =>
        {
            try
            {
                while (!output._stopped.Wait(Interval))
                    output.Look();
            }
            catch (Exception exception)
            {
                // Sound is not worth the game: it plays on with the speaker as it is, and nothing looks again.
                Log.Error($"Looking for a speaker failed: {exception}");
            }
        })
        {
            Name = "Speaker",
            IsBackground = true,
        };
        output._looker.Start();
        return output;
    }

    /// <summary>The speaker's next samples: silence until it has been handed over.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        if (!_isHeard)
            return;

        // The voices stood still while the speaker opened, which can take a good part of a second.
        if (_isBehind)
        {
            _isBehind = false;
            _renderer.CatchUp();
        }

        _renderer.Render(samples);
    }

    /// <summary>Closes a speaker that was lost and opens one where there is none, with the voices caught up to the clock.</summary>
    public void Look()
    {
        if (_speaker is { IsLost: false })
            return;

        if (_speaker is not null)
        {
            // A lost device may go on asking for samples until it is closed, but not at an even pace.
            _isHeard = false;
            _speaker.Dispose();
            _speaker = null;
            _wasMissed = true;
            Log.Warning("The speaker was lost; sound goes on unheard until one is found");
        }

        _renderer.CatchUp();
        _speaker = _open(this);
        if (_speaker is null)
        {
            _wasMissed = true;
            return;
        }

        _isBehind = true;
        _isHeard = true;
        if (_wasMissed)
            Log.Info("A speaker was found; sound is heard again");
        _wasMissed = false;
    }

    public void Dispose()
    {
        _stopped.Set();
        _looker?.Join();
        _stopped.Dispose();
        _isHeard = false;
        _speaker?.Dispose();
        _speaker = null;
    }
}
