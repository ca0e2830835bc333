/*
 * Maps ids to clips through a dictionary that stays empty until OnLoad builds it from the
 * constructor's entries.
 */
namespace Brimful.Common.Audio;

public sealed record AudioClipID(string ID, AudioClip Clip);

/// <summary>Clips by id.</summary>
public sealed class AudioClipDirectory(params AudioClipID[] entries) : Asset
{
    public IReadOnlyDictionary<string, AudioClip> Clips { get; private set; } = new Dictionary<string, AudioClip>();

    public static bool ValidateEntries(IReadOnlyList<AudioClipID> entries) =>
        entries.DistinctBy(entry => entry.ID).Count() == entries.Count;

    /// <summary>
    /// Throws on a duplicate id, the case for which ValidateEntries returns false.
    /// </summary>
    protected override void OnLoad() => Clips = entries.ToDictionary(entry => entry.ID, entry => entry.Clip);
}
