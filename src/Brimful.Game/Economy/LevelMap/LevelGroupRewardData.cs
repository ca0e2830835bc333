/*
 * Joins a copy of a group's reward definition with the player's stars and a state, both of which
 * can be changed later.
 */
namespace Brimful.LevelMap;

public enum LevelGroupRewardState
{
    Unavailable,
    Locked,
    AwaitingOwnership,
    Owned,
}

/// <summary>A reward, and how near the player is to it.</summary>
public sealed record LevelGroupRewardData : LevelGroupRewardDefinition
{
    /// <summary>
    /// A null definition becomes a default one that asks for 30 stars, so it takes the state
    /// Unavailable to hide it.
    /// </summary>
    public LevelGroupRewardData(LevelGroupRewardDefinition? definition, int attainedStars, LevelGroupRewardState rewardState)
        : base(definition ?? new LevelGroupRewardDefinition())
    {
        (AttainedStars, RewardState) = (attainedStars, rewardState);
    }

    public int AttainedStars { get; set; }

    public LevelGroupRewardState RewardState { get; set; }
}
