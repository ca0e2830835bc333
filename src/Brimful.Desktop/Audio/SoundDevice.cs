using System.Runtime.InteropServices;

namespace Brimful.Desktop.Audio;

/// <summary>
/// A mono float stream to the speaker or from the microphone, served on a thread of its own so that a slow frame leaves no gap.
/// MonoGame's sound classes work only on the game's thread; this goes to the SDL library that comes with it.
/// </summary>
internal sealed class SoundDevice : ISpeaker
{
    private const ushort FloatSamples = 0x8120;
    private const ushort BufferFrames = 1024;

    // The speaker is looked for on a thread of its own and the microphone opened on the game's: SDL's audio calls take one at a time.
    private static readonly Lock Gate = new();
    private static readonly List<SoundDevice> Opened = [];

    // The last failure logged for the speaker and for the microphone, so that a search that goes on does not fill the log.
    private static readonly string?[] Failures = new string?[2];

    private static bool _isStarted;

    private readonly Exchange _exchange;
    private readonly Callback _callback;
    private uint _id;

    private SoundDevice(Exchange exchange)
    {
        _exchange = exchange;

        // Held in a field: SDL keeps calling it long after the call that took it.
        _callback = OnBuffer;
    }

    /// <summary>Fills the samples for a speaker, or takes those of a microphone.</summary>
    public delegate void Exchange(Span<float> samples);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Callback(nint userData, nint buffer, int byteCount);

    /// <summary>The system took it away, as when its sound server ended. SDL goes on asking for its samples until it is closed.</summary>
    public bool IsLost
    {
        get
        {
            lock (Gate)
                return IsGone;
        }
    }

    private bool IsGone => _id == 0 || Sdl.GetAudioDeviceStatus(_id) == Sdl.AudioStopped;

    /// <summary>The system's default device, already running. Null when there is none, logged unless the same failure was the last.</summary>
    public static SoundDevice? Open(int frequency, bool isCapture, Exchange exchange)
    {
        var device = new SoundDevice(exchange);
        var format = new Sdl.AudioFormat
        {
            Frequency = frequency,
            SampleType = FloatSamples,
            Channels = 1,
            Frames = BufferFrames,
            Callback = Marshal.GetFunctionPointerForDelegate(device._callback),
        };
        lock (Gate)
        {
            AlsaErrors.Quieten();
            if (IsDriverReady())
                device._id = Sdl.OpenAudioDevice(0, isCapture ? 1 : 0, in format, 0, 0);

            var kind = isCapture ? 1 : 0;
            if (device._id == 0)
            {
                var failure = Sdl.LastError;
                if (failure != Failures[kind])
                    Log.Warning($"No {(isCapture ? "microphone" : "sound device")}: {failure}");
                Failures[kind] = failure;
                return null;
            }

            Failures[kind] = null;
            Opened.Add(device);
            Sdl.PauseAudioDevice(device._id, 0);
            return device;
        }
    }

    // SDL picks its sound driver when it starts, and keeps it. A sound server that started or came back since would go unseen, or be
    // reached the long way round, through ALSA's bridge to it. When every open device is lost, or none is open, picking again loses nothing.
    private static bool IsDriverReady()
    {
        if (!_isStarted)
            return _isStarted = Sdl.InitSubSystem(Sdl.AudioSubsystem) == 0;

        if (!Opened.TrueForAll(opened => opened.IsGone))
            return true;

        foreach (var lost in Opened)
            lost._id = 0;
        Opened.Clear();
        return Sdl.AudioInit(null) == 0;
    }

    /// <summary>Returns once the last exchange is over.</summary>
    public void Dispose()
    {
        lock (Gate)
        {
            if (_id == 0)
                return;

            Sdl.CloseAudioDevice(_id);
            _id = 0;
            Opened.Remove(this);
        }
    }

    private unsafe void OnBuffer(nint userData, nint buffer, int byteCount) =>
        _exchange(new Span<float>((void*)buffer, byteCount / sizeof(float)));
}
