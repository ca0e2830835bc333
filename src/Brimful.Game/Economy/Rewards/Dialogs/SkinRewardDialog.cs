using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>Shows a skin that the caller has unlocked as an award, and selects it.</summary>
public sealed class SkinRewardDialog : Dialog
{
    public required SkinRewardVisualizer Visualizer { get; init; }

    public void Initialize(SkinDefinition skinDefinition) => Visualizer.ShowAndSelect(skinDefinition);
}
