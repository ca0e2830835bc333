/*
 * Gathers packs, playlists and clips by reflection over the content assembly, so new static
 * members are checked without being registered here. Run is an iterator: nothing is gathered or
 * measured until the caller enumerates it.
 */
using System.Reflection;
using Brimful.Content;
using Brimful.Content.Voices;
using Brimful.GameAudio;

namespace Brimful.Tools.Validation;

/// <summary>Packs and playlists keep their rules, and every effect's recipe gives a sound within full scale.</summary>
public static class SoundChecks
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<string> Run()
    {
        // Packs that belong to a voice are asked for by enum value, in addition to those found in
        // static members.
        var packs = Declared<AudioPack>().Concat(Enum.GetValues<Voice>().SelectMany(BuiltInVoices.PacksOf));
        foreach (var pack in packs.Where(pack => !IsValid(pack)))
            yield return $"{pack} has a missing or repeated clip, or a cap without an interval";

        foreach (var playlist in Declared<AmbiencePlaylist>())
        {
            foreach (var problem in playlist.Validate())
                yield return $"{playlist} {problem}";
        }

        // Declared matches the exact member type, so clips held in arrays need a search of their
        // own and are flattened into the rest.
        foreach (var clip in Declared<AudioClip>().Concat(Declared<AudioClip[]>().SelectMany(clips => clips)).Where(clip => !IsSound(clip)))
            yield return $"the clip {clip} is silent or beyond full scale";
    }

    private static bool IsValid(AudioPack pack) =>
        AudioPack.ValidateAudioClips(pack.AudioClips) && pack.ValidateMinInterval(pack.MinPlayInterval);

    /// <summary>
    /// A peak of 0 fails as silent, exactly 1 passes, and 1.2 fails as too loud.
    /// </summary>
    private static bool IsSound(AudioClip clip) => clip.Peak is > 0 and <= 1;

    /// <summary>
    /// Open generic types are skipped because their static members cannot be read without type
    /// arguments. OfType also drops null values, so an unset member goes unreported.
    /// </summary>
    private static IEnumerable<T> Declared<T>() =>
        typeof(GameCatalog).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(type => Enumerable.Concat(
            type.GetFields(Statics).Where(field => field.FieldType == typeof(T)).Select(field => field.GetValue(null)),
            type.GetProperties(Statics).Where(property => property.PropertyType == typeof(T)).Select(property => property.GetValue(null))))
        .OfType<T>();
}
