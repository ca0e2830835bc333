/*
 * Finds the clip for a rarity in a list of rows and plays it through one audio source.
 */
using Brimful.Skins;

namespace Brimful.Rewards;

public sealed record RarityAudioClip(Rarity Rarity, AudioClip Clip);

/// <summary>Plays the fanfare that goes with a rarity.</summary>
public sealed class RewardRarityAudioPlayer : Component
{
    public required AudioSource AudioSource { get; init; }

    public required IReadOnlyList<RarityAudioClip> RarityAudioClips { get; init; }

    public static bool ValidateTiers(IEnumerable<RarityAudioClip> clips) => RarityRows.HoldEachOnce(clips.Select(row => row.Rarity));

    public void Play(Rarity rarity)
    {
        // The first matching row wins. A rarity without a row leaves the source as it is, clip and
        // playback included.
        if (RarityAudioClips.FirstOrDefault(row => row.Rarity == rarity) is not { } found)
            return;

        AudioSource.Clip = found.Clip;
        AudioSource.Play();
    }
}
