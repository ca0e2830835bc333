namespace Brimful.GameAudio;

/// <summary>The tracks that play during levels.</summary>
public sealed class AmbiencePlaylist : Asset
{
    /// <summary>Whether a run of the playlist opens with <see cref="FirstClip"/>.</summary>
    public bool IsFixedFirstClip { get; init; }

    public AudioClip? FirstClip { get; init; }

    public IReadOnlyList<AmbienceAudioClip> Clips { get; init; } = [];

    /// <summary>Short flourishes in the style of the music.</summary>
    public IReadOnlyList<AmbienceAudioClip> Samples { get; init; } = [];

    /// <summary>What is wrong with the playlist as authored.</summary>
    public IEnumerable<string> Validate()
    {
        if (Clips.Count == 0 || Clips.Concat(Samples).Any(entry => entry.Item is null))
            yield return "needs tracks, and a clip in every entry";
        if (Samples.DistinctBy(sample => sample.Item).Count() < Samples.Count)
            yield return "lists a sample twice";
        if (Samples.Any(sample => sample.Volume is <= 0 or > 1))
            yield return "has a sample whose volume is not in (0, 1]";
        if (IsFixedFirstClip && Clips.All(entry => entry.Item != FirstClip))
            yield return "has a first clip that is not among its tracks";
    }
}
