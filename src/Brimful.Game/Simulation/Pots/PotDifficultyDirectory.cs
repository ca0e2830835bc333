namespace Brimful.Pots;

/// <summary>How hard a pot is, from 0 to 1, and the shares of turns in which a typical player passes it and is perfect.</summary>
public sealed record PotDifficulty(string PotID, float Difficulty, float SuccessRatio, float PerfectRatio);

public sealed class PotDifficultyDirectory : Asset
{
    private Dictionary<string, PotDifficulty> _byId = [];

    public required IReadOnlyList<PotDifficulty> Entries { get; init; }

    public PotDifficulty GetPotDifficulty(string potID) => _byId[potID];

    protected override void OnLoad() => _byId = Entries.ToDictionary(entry => entry.PotID);
}
