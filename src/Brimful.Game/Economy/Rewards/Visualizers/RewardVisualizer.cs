namespace Brimful.Rewards;

/// <summary>Shows the prizes of one type. Its director activates it when such a prize has popped.</summary>
public abstract class RewardVisualizer : Component
{
    public abstract RewardType Type { get; }

    public abstract void Initialize(RewardData rewardData);
}

/// <summary>For a kernel with nothing in it.</summary>
public sealed class EmptyRewardVisualizer : RewardVisualizer
{
    public override RewardType Type => RewardType.Empty;

    public override void Initialize(RewardData rewardData)
    {
    }
}
