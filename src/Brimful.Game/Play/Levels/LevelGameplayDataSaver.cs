/*
 * Listens to the game director's state changes and, when one leaves the level ended, passes coins
 * and progress to the data manager, which is told to save only if either was written.
 */
using Brimful.GameDirectors;

namespace Brimful.Levels;

/// <summary>Banks the level's coins when it ends either way, and raises the stored progress after a win.</summary>
public sealed class LevelGameplayDataSaver : Component
{
    public required GameDirector GameDirector { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required IntCounter CollectedCoins { get; init; }

    protected override void OnCreate() => GameDirector.StateManager.StateChanged += (_, _) =>
    {
        if (GameDirector.HasLevelEnded)
            Save();
    };

    private void Save()
    {
        var data = DataManager.Instance;
        var index = LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition);
        var hasCoins = CollectedCoins.Value > 0;
        // The stored count is the highest won index plus one: with 3 stored, winning index 2
        // changes nothing, while winning index 3 stores 4.
        var hasAdvanced = GameDirector.IsLevelWon && index >= data.GetInt(PlayerDataKey.CompletedLevelCount);
        if (hasCoins)
            data.AddCoins(CollectedCoins.Value);

        if (hasAdvanced)
            data.SetValue(PlayerDataKey.CompletedLevelCount, index + 1);

        if (hasCoins || hasAdvanced)
            data.Save();
    }
}
