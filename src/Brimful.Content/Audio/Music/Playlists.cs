/*
 * Declares the playlists, each made once and then shared, with the songs declared as it is made.
 */
using Brimful.GameAudio;

namespace Brimful.Content.Audio;

public static class Playlists
{
    private const float Volume = 0.4f;

    public static AmbiencePlaylist Kitchen => Asset.Once(() => new AmbiencePlaylist
    {
        IsFixedFirstClip = true,
        FirstClip = Songs.KitchenHop,
        Clips = [Entry(Songs.KitchenHop), Entry(Songs.ButterBossa), Entry(Songs.KernelPolka)],
    });

    /// <summary>
    /// A single track repeats without end, and the samples are set louder, at 0.7 against its 0.4.
    /// </summary>
    public static AmbiencePlaylist Dub => Asset.Once(() => new AmbiencePlaylist
    {
        Clips = [Entry(Songs.MicrowaveDrop) with { InfiniteRepeats = true }],
        Samples = [.. Songs.DropSamples.Select(clip => new AmbienceAudioClip(clip) { Volume = 0.7f })],
    });

    private static AmbienceAudioClip Entry(AudioClip track) => new(track) { Volume = Volume };
}
