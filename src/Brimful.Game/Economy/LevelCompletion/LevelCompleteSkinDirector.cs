using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.LevelCompletion;

/// <summary>Shows and selects a skin that comes with a level rather than out of a kernel.</summary>
public sealed class LevelCompleteSkinDirector : Component
{
    public required SkinRewardVisualizer Visualizer { get; init; }

    public void Initialize(SkinDefinition skinDefinition) => Visualizer.ShowAndSelect(skinDefinition);
}
