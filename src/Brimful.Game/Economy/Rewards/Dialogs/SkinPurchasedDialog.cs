using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>Shows a skin that has just been bought.</summary>
public sealed class SkinPurchasedDialog : Dialog
{
    public required SkinRewardVisualizer Visualizer { get; init; }

    public void Initialize(SkinDefinition skinDefinition) => Visualizer.Initialize(skinDefinition.ToReward());
}
