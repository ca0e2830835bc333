namespace Brimful.PlayArguments;

/// <summary>The ids that a <see cref="PlayArgument"/> may have.</summary>
public static class Arguments
{
    /// <summary>Characters speak in their built-in voices, whatever the player has recorded.</summary>
    public const string NoRecordedVocals = "NoRecordedVocals";

    public static IReadOnlyList<string> All { get; } = [NoRecordedVocals];
}
