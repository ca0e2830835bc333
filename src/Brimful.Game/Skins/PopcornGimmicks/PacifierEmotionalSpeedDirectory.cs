/*
 * Looks up a speed by the name of an emotion: the first entry whose name matches, whatever its
 * letter case, wins, and a name without an entry gets DefaultSpeed.
 */
namespace Brimful.Skins.PopcornGimmicks;

public sealed record PacifierEmotionalSpeed(string Emotion, float Speed);

/// <summary>How fast a pacifier goes in each mood.</summary>
public sealed class PacifierEmotionalSpeedDirectory : Asset
{
    public float DefaultSpeed { get; init; } = 1;

    public List<PacifierEmotionalSpeed> Entries { get; init; } = [];

    public float GetSpeed(string emotion)
    {
        foreach (var entry in Entries)
        {
            if (string.Equals(entry.Emotion, emotion, StringComparison.OrdinalIgnoreCase))
                return entry.Speed;
        }

        return DefaultSpeed;
    }
}
