using System.Runtime.CompilerServices;

namespace Brimful.Content.Audio;

/// <summary>Ways of giving a node a sound. The group is <see cref="Mix.Gameplay"/> unless another is named.</summary>
public static class SoundBuilders
{
    /// <summary>A source that waits to be played.</summary>
    public static AudioSource AddSound(
        this Node node, AudioClip? clip = null, float volume = 1, AudioGroup? group = null, bool loop = false) =>
        node.Add(new AudioSource { Clip = clip, Volume = volume, Group = group ?? Mix.Gameplay, Loop = loop });

    /// <summary>A source that plays whenever the node is activated.</summary>
    public static AudioSource AddActivationSound(
        this Node node, AudioClip clip, float volume = 1, AudioGroup? group = null, bool loop = false) =>
        node.Add(new AudioSource { Clip = clip, Volume = volume, Group = group ?? Mix.Gameplay, Loop = loop, PlayOnActivation = true });

    /// <summary>A player of the pack, with a source of its own.</summary>
    public static AudioPackPlayer AddPackPlayer(
        this Node node, AudioPack pack, float volume = 1, AudioGroup? group = null, bool oneShot = true, bool onActivation = false) =>
        node.Add(new AudioPackPlayer
        {
            AudioSource = node.AddSound(volume: volume, group: group),
            AudioPack = pack,
            PlayOneShot = oneShot,
            PlayOnAwake = onActivation,
        });
}

public static class Packs
{
    /// <summary>
    /// The run's pack for the calling property: <c>static AudioPack Pops => Packs.Of(PopClips, interval: 0.03f, pitch: 0.1f);</c>
    /// </summary>
    /// <param name="interval">Least time between two plays, across all its players.</param>
    /// <param name="pitch">How far the pitch strays either way from 1.</param>
    /// <param name="volume">A range from which each play's volume is drawn.</param>
    public static AudioPack Of(
        AudioClip[] clips, float interval = 0, float pitch = 0, Vector2? volume = null, [CallerMemberName] string name = "") =>
        Asset.Once(
            () => new AudioPack
            {
                AudioClips = [.. clips],
                CapPlay = interval > 0,
                MinPlayInterval = interval,
                RandomizePitch = pitch > 0,
                PitchRange = new(1 - pitch, 1 + pitch),
                RandomizeVolume = volume is not null,
                VolumeRange = volume ?? Vector2.One,
            },
            $"{name} ({clips[0].Name})");
}
