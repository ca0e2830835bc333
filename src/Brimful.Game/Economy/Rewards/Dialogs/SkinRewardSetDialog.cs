namespace Brimful.Rewards;

/// <summary>A fan of skin kernels. It can be left before the pick and after the prize, but not during the pop.</summary>
public sealed class SkinRewardSetDialog : Dialog
{
    public required SkinRewardSetDirector Director { get; init; }

    public void Initialize(SkinRewardSetGenerator rewardSetGenerator)
    {
        Director.Initialize(rewardSetGenerator);
        Director.PresentRewards();
    }

    public override void Close(bool result)
    {
        if (Director.State != RewardSetDirectorState.Pop)
            base.Close(result);
    }
}
