using System.Runtime.InteropServices;

namespace Brimful.Desktop.Audio;

/// <summary>
/// A mono float stream to the speaker or from the microphone, served on a thread of its own so that a slow frame leaves no gap.
/// MonoGame's sound classes work only on the game's thread; this goes to the SDL library that comes with it.
/// </summary>
internal sealed class SoundDevice : IDisposable
{
    private const string Sdl = "SDL2";
    private const uint AudioSubsystem = 0x10;
    private const ushort FloatSamples = 0x8120;
    private const ushort BufferFrames = 1024;

    private readonly Exchange _exchange;
    private readonly Callback _callback;
    private uint _id;

    static SoundDevice() => NativeLibrary.SetDllImportResolver(typeof(SoundDevice).Assembly, (name, assembly, searchPath) =>
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        return name == Sdl ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    });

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

    /// <summary>The system's default device, already running. Null, with a line in the log, when there is none.</summary>
    public static SoundDevice? Open(int frequency, bool isCapture, Exchange exchange)
    {
        var device = new SoundDevice(exchange);
        var format = new Format
        {
            Frequency = frequency,
            SampleType = FloatSamples,
            Channels = 1,
            Frames = BufferFrames,
            Callback = Marshal.GetFunctionPointerForDelegate(device._callback),
        };
        if (SDL_InitSubSystem(AudioSubsystem) == 0)
            device._id = SDL_OpenAudioDevice(0, isCapture ? 1 : 0, in format, 0, 0);
        if (device._id == 0)
        {
            Log.Warning($"No {(isCapture ? "microphone" : "sound device")}: {Marshal.PtrToStringUTF8(SDL_GetError())}");
            return null;
        }

        SDL_PauseAudioDevice(device._id, 0);
        return device;
    }

    /// <summary>Returns once the last exchange is over.</summary>
    public void Dispose()
    {
        if (_id != 0)
            SDL_CloseAudioDevice(_id);
        _id = 0;
    }

    private unsafe void OnBuffer(nint userData, nint buffer, int byteCount) =>
        _exchange(new Span<float>((void*)buffer, byteCount / sizeof(float)));

    [DllImport(Sdl)]
    private static extern int SDL_InitSubSystem(uint flags);

    [DllImport(Sdl)]
    private static extern nint SDL_GetError();

    [DllImport(Sdl)]
    private static extern uint SDL_OpenAudioDevice(nint name, int isCapture, in Format desired, nint obtained, int allowedChanges);

    [DllImport(Sdl)]
    private static extern void SDL_PauseAudioDevice(uint device, int isPaused);

    [DllImport(Sdl)]
    private static extern void SDL_CloseAudioDevice(uint device);

    /// <summary>SDL_AudioSpec.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Format
    {
        public int Frequency;
        public ushort SampleType;
        public byte Channels, Silence;
        public ushort Frames, Padding;
        public uint ByteCount;
        public nint Callback, UserData;
    }
}
