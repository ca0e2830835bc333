using Brimful.GameAudio;

namespace Brimful.Content.Audio;

public static class Playlists
{
    private const float Volume = 0.4f;

    public static AmbiencePlaylist Kitchen => Asset.Once(() => new AmbiencePlaylist
    {
        IsFixedFirstClip = true,
        FirstClip = Tracks.KitchenHop,
        Clips = [Entry(Tracks.KitchenHop), Entry(Tracks.ButterBossa), Entry(Tracks.KernelPolka)],
    });

    public static AmbiencePlaylist Dub => Asset.Once(() => new AmbiencePlaylist
    {
        Clips = [Entry(Tracks.MicrowaveDrop) with { InfiniteRepeats = true }],
        Samples = [.. Tracks.DropSamples.Select(clip => new AmbienceAudioClip(clip) { Volume = 0.7f })],
    });

    private static AmbienceAudioClip Entry(AudioClip track) => new(track) { Volume = Volume };
}
