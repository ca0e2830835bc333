using System.Collections.Concurrent;
using System.Reflection;

namespace Brimful.Engine.Audio;

/// <summary>Makes clips from recipes. A clip is made once per process, and its samples only when they are needed.</summary>
public static class Synth
{
    private static readonly ConcurrentDictionary<(string Name, MethodInfo Recipe), AudioClip> Clips = [];

    /// <summary>The clip of a recipe. A recipe that serves several clips needs another name for each.</summary>
    public static AudioClip Clip(string name, Action<Sound> recipe) => Declare(name, recipe.Method, recipe);

    /// <summary>Several takes of one recipe, which differ through their index, <see cref="Sound.Vary"/> and their noise.</summary>
    public static AudioClip[] Variants(string name, int count, Action<Sound, int> recipe) =>
        [.. Enumerable.Range(0, count).Select(index => Declare($"{name} {index + 1}", recipe.Method, sound => recipe(sound, index)))];

    private static AudioClip Declare(string name, MethodInfo identity, Action<Sound> recipe) => Clips.GetOrAdd((name, identity), _ =>
    {
        var sound = new Sound(name);
        recipe(sound);
        var clip = new AudioClip(name, sound.Render, sound.FrameCount, AudioMixer.SampleRate, channels: 1);
        ClipPreparer.Enqueue(clip);
        return clip;
    });
}
