/*
 * Declares the constants, functions and struct layouts through which the game calls SDL directly.
 * The static constructor registers a resolver that turns the one library name into the platform's
 * file, and the runtime asks it when an import is first bound. Results come back raw: SoundDevice,
 * for one, takes 0 from InitSubSystem and AudioInit as success but 0 from OpenAudioDevice as
 * failure, and then reads LastError.
 */
using System.Runtime.InteropServices;

namespace Brimful.Desktop;

/// <summary>The few things that MonoGame does not offer, taken from the SDL library that comes with it.</summary>
internal static class Sdl
{
    public const uint AudioSubsystem = 0x10;
    public const uint VideoSubsystem = 0x20;
    public const uint MinimisedWindow = 0x40;
    public const uint RgbaBytes = 0x16762004;
    /// <summary>
    /// SDL also gives this status for an id that is no longer open.
    /// </summary>
    public const int AudioStopped = 0;

    private const string Library = "SDL2";

    /// <summary>
    /// Runs once, before the first call into this class; an assembly may set only one resolver, and
    /// a second would throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // The assembly's other imports, such as NativeHeap's libc, come through here too, and 0
        // leaves them to the default search.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    });

    /// <summary>
    /// SDL keeps only a function pointer, so the delegate must stay referenced for as long as its
    /// watch is added.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event input);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    /// <summary>
    /// The text lies in SDL's own memory, so it is copied from a pointer; a string return type
    /// would have the marshaller free it. Success does not clear it, so it counts only after a
    /// failed call.
    /// </summary>
    public static string? LastError => Marshal.PtrToStringUTF8(GetError());

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Area bounds);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGLProcAddress(string name);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the pixels in place, so they must stay put until FreeSurface.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Matches on both the function and userData given to AddEventWatch.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Shuts down a running audio driver first, which ends its devices; null lets SDL choose the
    /// next.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_AudioInit")]
    public static extern int AudioInit(string? driver);

    /// <summary>
    /// A name of 0 means the default device, and no allowed changes makes SDL convert to the
    /// desired format. The device starts paused.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static extern uint OpenAudioDevice(nint name, int isCapture, in AudioFormat desired, nint obtained, int allowedChanges);

    [DllImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static extern void PauseAudioDevice(uint device, int isPaused);

    [DllImport(Library, EntryPoint = "SDL_GetAudioDeviceStatus")]
    public static extern int GetAudioDeviceStatus(uint device);

    [DllImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static extern void CloseAudioDevice(uint device);

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint GetError();

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    /// <summary>
    /// SDL fills this by position, so the order of the four must stay.
    /// </summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>The fields of SDL_Event that are read; which of them hold depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(13)] public byte KeyRepeat;
        /// <summary>
        /// Shares its four bytes with X, so Type must be checked before either is read.
        /// </summary>
        [FieldOffset(20)] public int Key;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float WheelNotches;
    }

    /// <summary>SDL_AudioSpec.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        /// <summary>
        /// Order and widths must match SDL's: the fields before Callback take 4 + 2 + 1 + 1 + 2 + 2
        /// + 4 = 16 bytes, which puts the pointers at offset 16.
        /// </summary>
        public int Frequency;
        public ushort SampleType;
        public byte Channels, Silence;
        public ushort Frames, Padding;
        public uint ByteCount;
        public nint Callback, UserData;
    }
}
