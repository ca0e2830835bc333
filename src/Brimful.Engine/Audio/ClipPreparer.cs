using System.Collections.Concurrent;

namespace Brimful.Engine.Audio;

/// <summary>
/// Synthesises every declared clip on background threads, once a host with a sound device has started it.
/// Without it a clip is synthesised only when somebody needs its samples.
/// </summary>
public static class ClipPreparer
{
    private const float LongClipSeconds = 5;

    // Two lanes, so that a click never waits behind a music track.
    private static readonly BlockingCollection<AudioClip> ShortClips = [];
    private static readonly BlockingCollection<AudioClip> LongClips = [];
    private static readonly Lazy<Thread[]> Workers = new(() => [StartWorker(ShortClips), StartWorker(LongClips)]);

    internal static bool IsRunning => Workers.IsValueCreated;

    public static void Start() => _ = Workers.Value;

    internal static void Enqueue(AudioClip clip) => (clip.Duration < LongClipSeconds ? ShortClips : LongClips).Add(clip);

    private static Thread StartWorker(BlockingCollection<AudioClip> lane)
    {
        var worker = new Thread(() =>
        {
            foreach (var clip in lane.GetConsumingEnumerable())
                clip.Prepare();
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
