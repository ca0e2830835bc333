namespace Brimful.Characters;

/// <summary>The emotions that a character can show. Each name is also an animator trigger and the tag of the states that show it.</summary>
public sealed class EmotionalDirectory : Asset
{
    /// <summary>In rising priority: the index of a name is its rank.</summary>
    public required List<string> Hierarchy { get; init; }

    /// <summary>Emotions that some activators interrupt whatever their rank.</summary>
    public List<string> PositiveEmotions { get; init; } = [];

    /// <summary>-1 for a name that is not in the hierarchy.</summary>
    public int GetRank(string emotion) => Hierarchy.IndexOf(emotion);
}
