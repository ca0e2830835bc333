/*
 * Turns the magnitude that LipSyncManager sends on each late tick into a node's scale.
 * IsVisualizing is set with the scale and cleared with its reset, so that OnDeactivated resets
 * only a node that is still being scaled.
 */
namespace Brimful.Speech;

/// <summary>Shows how loud a spoken line is.</summary>
public abstract class LoudnessVisualizer : Component
{
    public virtual bool IsVisualizing { get; protected set; }

    public abstract void VisualizeLoudness(float magnitude);

    public abstract void StopVisualization();

    protected override void OnDeactivated()
    {
        if (IsVisualizing)
            StopVisualization();
    }
}

/// <summary>Opens the mouth that it sits on.</summary>
public sealed class MouthLoudnessScaler : LoudnessVisualizer
{
    /// <summary>
    /// Height alone follows the magnitude: 0 flattens the mouth and 1 shows it at full size.
    /// </summary>
    public override void VisualizeLoudness(float magnitude) => (Node.LocalScale, IsVisualizing) = (new(1, magnitude), true);

    public override void StopVisualization() => (Node.LocalScale, IsVisualizing) = (Vector2.One, false);
}

/// <summary>Swells the whole character.</summary>
public sealed class CharacterLoudnessScaler : LoudnessVisualizer
{
    public required Node Character { get; init; }

    public float ScalePower { get; init; } = 0.2f;

    /// <summary>
    /// Both axes grow alike: at the default power, a magnitude of 0.5 gives 1 + 0.2 * 0.5 = 1.1.
    /// </summary>
    public override void VisualizeLoudness(float magnitude) =>
        (Character.LocalScale, IsVisualizing) = (new(1 + ScalePower * magnitude), true);

    public override void StopVisualization() => (Character.LocalScale, IsVisualizing) = (Vector2.One, false);
}
