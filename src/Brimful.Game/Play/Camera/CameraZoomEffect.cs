/*
 * BeginZoom notes the start time, and Tick works out each size afresh from that time and the base
 * size, so no error builds up between frames. IsZooming tells others when the view has settled.
 */
namespace Brimful.Phases;

/// <summary>The kick at the start of play: the view jumps wider and eases back, in real time.</summary>
public sealed class CameraZoomEffect : Component
{
    private float _baseSize;
    private float _startTime;

    public required Camera Camera { get; init; }

    public required FloatReference ZoomAmount { get; init; }

    public required FloatReference ZoomDuration { get; init; }

    public required Ease ZoomEase { get; init; }

    public bool IsZooming { get; private set; }

    public void BeginZoom()
    {
        _startTime = Time.Real;
        Camera.HalfHeight = _baseSize + ZoomAmount;
        IsZooming = true;
    }

    /// <summary>
    /// Each zoom starts from this size and returns to it, whatever the camera was set to in
    /// between.
    /// </summary>
    protected override void OnCreate() => _baseSize = Camera.HalfHeight;

    protected override void Tick()
    {
        if (!IsZooming)
            return;

        var progress = Maths.Clamp01((Time.Real - _startTime) / ZoomDuration);
        // With a base of 5, an amount of 2 and an eased value of 0.25, this gives 5 + 2 * 0.75 =
        // 6.5.
        Camera.HalfHeight = _baseSize + ZoomAmount * (1 - ZoomEase.Evaluate(progress));
        if (1 - progress < 0.001f)
            EndZoom();
    }

    protected override void OnDeactivated()
    {
        // No tick will finish the zoom now, so the view would stay wide.
        if (IsZooming)
            EndZoom();
    }

    private void EndZoom()
    {
        Camera.HalfHeight = _baseSize;
        IsZooming = false;
    }
}
