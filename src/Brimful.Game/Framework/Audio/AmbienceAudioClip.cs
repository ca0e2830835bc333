namespace Brimful.Common.Audio;

/// <summary>An entry of a playlist. Entries are told apart by identity: two may hold the same clip.</summary>
public sealed record AmbienceAudioClip(AudioClip Item, float Weight = 1) : WeightedAudioClip(Item, Weight)
{
    public float Volume { get; init; } = 1;

    public bool InfiniteRepeats { get; init; }

    /// <summary>Plays after the first.</summary>
    public int Repeats { get; init; }
}
