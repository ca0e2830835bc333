/*
 * Goes through the spill positions of all phases in the registry each frame and draws a red circle
 * at each.
 */
using Brimful.Phases;

namespace Brimful.DevTools.Visualizers;

/// <summary>Rings the place of every spill so far.</summary>
public sealed class PhaseSpillRegistryVisualizer : Component
{
    /// <summary>
    /// The same for every spill: a ring marks the place, not an amount.
    /// </summary>
    private const float Radius = 0.1f;

    public required PhaseSpillRegistry SpillRegistry { get; init; }

    protected override void Tick()
    {
        foreach (var spills in SpillRegistry.PhaseIndexSpillPositions.Values)
        {
            foreach (var spill in spills)
                DebugLines.Circle(spill.SpillPosition, Radius, new Color(1, 0, 0));
        }
    }
}
