using System.Collections.Concurrent;

namespace Brimful.Engine.Audio;

/// <summary>
/// Synthesises every declared clip on background threads, once a host with a sound device has started it.
/// Without it a clip is synthesised only when somebody needs its samples.
/// </summary>
public static class ClipPreparer
{
    private const float LongClipSeconds = 5;

    // Two lanes, so that a click never waits behind a music track. The tracks share what cores there are to spare, so that
    // they are ready by the time the start-up cover lifts, not made while the first pot is poured. For the same reason the
    // synthesiser's inner loops are compiled fully at their first call rather than run slowly until the runtime gets to them.
    private static readonly BlockingCollection<AudioClip> ShortClips = [];
    private static readonly BlockingCollection<AudioClip> LongClips = [];
    private static readonly int LongClipWorkers = Math.Clamp((Environment.ProcessorCount / 2) - 1, 1, 4);
    private static readonly Lazy<Thread[]> Workers =
        new(() => [StartWorker(ShortClips), .. Enumerable.Range(0, LongClipWorkers).Select(_ => StartWorker(LongClips))]);
    private static int _synthesised;

    /// <summary>The clips that the workers have synthesised so far, so that a host can tell whether any were made in mid-play.</summary>
    public static int Synthesised => Volatile.Read(ref _synthesised);

    internal static bool IsRunning => Workers.IsValueCreated;

    public static void Start() => _ = Workers.Value;

    internal static void Enqueue(AudioClip clip) => (clip.Duration < LongClipSeconds ? ShortClips : LongClips).Add(clip);

    private static Thread StartWorker(BlockingCollection<AudioClip> lane)
    {
        var worker = new Thread(() =>
        {
            foreach (var clip in lane.GetConsumingEnumerable())
            {
                clip.Prepare();
                Interlocked.Increment(ref _synthesised);
            }
        })
        {
            Name = "Clip preparer",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
        return worker;
    }
}
