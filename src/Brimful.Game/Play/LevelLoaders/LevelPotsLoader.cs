/*
 * Lists the pot IDs to be pooled, one entry for each instance wanted.
 */
namespace Brimful.Levels;

/// <summary>Fills the pools of the active level's pots.</summary>
public sealed class LevelPotsLoader : PotsLoader
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public int PotInstanceCount { get; init; } = 2;

    protected override IEnumerable<string> GetInstanceIDs()
    {
        var level = ActiveLevelDefinition.LevelDefinition;
        var pots = level.Pots.SelectMany(id => Enumerable.Repeat(id, PotInstanceCount));
        // Pots A and B with start pot C give A, A, B, B, C; a start pot already among the level's
        // pots adds nothing.
        return level.GetStartPotID(out var startPot) && !level.Pots.Contains(startPot) ? pots.Append(startPot) : pots;
    }
}
