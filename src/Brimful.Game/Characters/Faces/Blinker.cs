/*
 * Blink runs one reusable tween sequence over the eyes, built on first use. Requests are dropped
 * while the component is disabled, the eyes do not count as open, or a blink is still running, and
 * Blinked is raised only for a blink that starts.
 */
namespace Brimful.Faces;

public enum BlinkAxis
{
    X = 0,
    Y = 1,
    XY = 2,
}

/// <summary>Plays one blink on request, by scaling the eyes shut and open again.</summary>
public sealed class Blinker : Component
{
    /// <summary>Only eyes with this in their sprite's name blink.</summary>
    public const string OpenEyes = "Open";

    private Sequence? _blink;

    public event EventHandler? Blinked;

    /// <summary>Without one the eyes always count as open.</summary>
    public ExpressionActivator? ExpressionActivator { get; init; }

    public BlinkAxis Axis { get; init; } = BlinkAxis.Y;

    public float OpenDuration { get; init; }

    public float CloseDuration { get; init; }

    public Ease OpenEase { get; init; } = Ease.EaseOutQuad;

    public Ease CloseEase { get; init; } = Ease.EaseInQuad;

    public required IReadOnlyList<Node> Eyes { get; init; }

    /// <summary>
    /// With an activator present, a null eyes name counts as not open, so hidden eyes do not blink.
    /// </summary>
    private bool AreEyesOpen => ExpressionActivator is null || ExpressionActivator.ActiveEyesAssetID?.Contains(OpenEyes) == true;

    public void Blink()
    {
        if (!Enabled || !AreEyesOpen)
            return;

        _blink ??= BuildBlink();
        if (_blink.IsPlaying)
            return;

        _blink.Restart();
        Blinked?.Invoke(this);
    }

    protected override void OnDeactivated()
    {
        // Jumping to the end leaves the eyes at scale 1 instead of partly shut.
        if (_blink is { IsPlaying: true })
            _blink.Complete();
    }

    protected override void OnDisposed() => _blink?.Kill();

    private Sequence BuildBlink()
    {
        var blink = Tween.Sequence(Node).Unscaled().Keep().Paused();
        foreach (var eye in Eyes)
        {
            blink.Insert(0, ScaleTo(eye, 0, CloseDuration).WithEase(CloseEase));
            // Opening starts when closing ends: with 0.1 to close and 0.2 to open, the eyes reach
            // 0 at 0.1 and 1 again at 0.3.
            blink.Insert(CloseDuration, ScaleTo(eye, 1, OpenDuration).WithEase(OpenEase));
        }

        return blink;
    }

    private Tween ScaleTo(Node eye, float scale, float duration) => Axis switch
    {
        BlinkAxis.X => eye.TweenScaleX(scale, duration),
        BlinkAxis.Y => eye.TweenScaleY(scale, duration),
        BlinkAxis.XY => eye.TweenScale(scale, duration),
        _ => throw new InvalidOperationException($"Eyes cannot blink along axis {Axis}."),
    };
}
