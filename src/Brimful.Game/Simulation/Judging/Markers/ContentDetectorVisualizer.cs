/*
 * Copies the marker's state into two animator flags whenever it changes, and again on activation,
 * since changes that come while the node is inactive are skipped.
 */
namespace Brimful.ContentDetectors;

/// <summary>Shows a marker's state through its animator.</summary>
public sealed class ContentDetectorVisualizer : Component
{
    public const string IsVisible = "IsVisible";
    public const string IsDetected = "IsDetected";

    public required ContentDetector ContentDetector { get; init; }

    public required Animator Animator { get; init; }

    protected override void OnCreate() => ContentDetector.StateChanged += (_, _) => Refresh();

    protected override void OnActivated() => Refresh();

    private void Refresh()
    {
        if (!Node.IsActiveInHierarchy)
            return;

        var state = ContentDetector.State;
        if (state == ContentDetectorState.Idle)
            Node.LocalAngle = 0;

        Animator.SetBool(IsVisible, state != ContentDetectorState.Hidden);
        // While hidden, IsDetected keeps its last value, so a confirmed marker still counts as
        // detected as it disappears.
        if (state != ContentDetectorState.Hidden)
            Animator.SetBool(IsDetected, state == ContentDetectorState.DetectionConfirmed);
    }
}
