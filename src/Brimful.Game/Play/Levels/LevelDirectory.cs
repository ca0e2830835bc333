namespace Brimful.Levels;

/// <summary>The levels in play order. The player sees a level's index plus one.</summary>
public sealed class LevelDirectory : Asset
{
    private Dictionary<string, int> _levelIDIndexDictionary = [];

    public required IReadOnlyList<LevelDefinition> LevelDefinitions { get; init; }

    public int Count => LevelDefinitions.Count;

    /// <summary>-1 for an unknown level.</summary>
    public int GetLevelIndex(string levelID) => _levelIDIndexDictionary.GetValueOrDefault(levelID, -1);

    public int GetLevelIndex(LevelDefinition definition) => GetLevelIndex(definition.ID);

    /// <summary>Null past the last level.</summary>
    public LevelDefinition? GetLevelDefinition(int levelIndex) => levelIndex < Count ? LevelDefinitions[levelIndex] : null;

    public LevelDefinition GetLevelDefinition(string levelID) => LevelDefinitions[_levelIDIndexDictionary[levelID]];

    protected override void OnLoad() =>
        _levelIDIndexDictionary = LevelDefinitions.Index().ToDictionary(level => level.Item.ID, level => level.Index);

    /// <summary>The level that the player is to play next, which after the last is the last again.</summary>
    public int GetReachedLevelIndex() => Math.Clamp(DataManager.Instance.GetInt(PlayerDataKey.CompletedLevelCount), 0, Count - 1);
}
