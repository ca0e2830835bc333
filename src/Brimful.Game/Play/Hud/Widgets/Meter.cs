/*
 * Animates a two-layer bar with a small state machine that Tick advances. A gain goes through
 * BackFill, FrontFillDelay and FrontFill, while a loss goes straight to FrontFill with the back
 * layer hidden. SetNormalizedValue picks the route and the end points, and Move does the work of
 * each frame.
 */
namespace Brimful.UI;

public enum MeterOrientation
{
    Horizontal,
    Vertical,
}

public enum FillLayer
{
    Front,
    Back,
}

/// <summary>A bar in two layers, on unscaled time. On a gain the back one runs ahead, and after a pause the front one catches up.</summary>
public sealed class Meter : Component
{
    private const float ShortestDuration = 0.01f;

    private float _frontStart, _frontEnd, _backStart, _backEnd;
    /// <summary>
    /// The progress runs from 0 to 1 and is shared by both layers, which never move at the same
    /// time.
    /// </summary>
    private float _tweenProgress, _remainingPause;
    private TweenState _state;

    private enum TweenState
    {
        Idle,
        BackFill,
        FrontFillDelay,
        FrontFill,
    }

    public MeterOrientation Orientation { get; init; }

    /// <summary>Both layers are stretched over it, with their pivots at the empty end.</summary>
    public required Box FillArea { get; init; }

    public required Box BackFill { get; init; }

    public required Box FrontFill { get; init; }

    /// <summary>The least and the greatest length.</summary>
    public Vector2 SizeRange { get; init; } = new(200, 400);

    public int SizePerPoint { get; init; } = 30;

    public float FillDelay { get; init; } = 0.65f;

    public Ease FillEase { get; init; } = Ease.EaseOutQuad;

    public float FrontFillDuration { get; init; } = 1;

    public float BackFillDuration { get; init; } = 1;

    /// <summary>A value that comes during a movement starts from the last target, not from what shows.</summary>
    public void SetNormalizedValue(float value, bool tween)
    {
        value = Maths.Clamp01(value);
        _state = TweenState.Idle;
        // An inactive meter gets no ticks to carry a tween, so the value is placed at once.
        if (!tween || !IsActiveAndEnabled)
        {
            _frontStart = _frontEnd = _backStart = _backEnd = value;
            BackFill.Node.SetActive(false);
            SetFillLayerNormalValue(FillLayer.Front, value);
            return;
        }

        (_frontStart, _frontEnd) = (_frontEnd, value);
        // A back layer that still shows belongs to an unfinished gain, so the run goes on even for
        // an unchanged value and hides the layer at its end.
        if (!BackFill.Node.IsActive && MathF.Abs(_frontStart - _frontEnd) < 0.0001f)
            return;

        (_tweenProgress, _remainingPause, _backStart, _backEnd) = (0, 0, _frontStart, value);
        var isLoss = _frontStart > _frontEnd;
        _state = isLoss ? TweenState.FrontFill : TweenState.BackFill;
        // Placed before it is shown, so that it does not appear at the length of an earlier run.
        SetFillLayerNormalValue(FillLayer.Back, _backStart);
        BackFill.Node.SetActive(!isLoss);
    }

    /// <summary>Makes the meter longer for a higher target.</summary>
    public void SetSize(float score)
    {
        // By default a target of 5 gives 200 + 4.5 * 30 = 335, and from 8 on the length stays at
        // 400.
        var length = Maths.Clamp(SizeRange.X + (score - 0.5f) * SizePerPoint, SizeRange.X, SizeRange.Y);
        var box = Node.GetBox();
        box.Size = Orientation == MeterOrientation.Horizontal ? box.Size with { X = length } : box.Size with { Y = length };
        // The layers' sizes are worked out from the fill area, so they have to be set again once
        // the box has changed.
        SetNormalizedValue(_frontEnd, tween: false);
    }

    public void KillTween() => _state = TweenState.Idle;

    public void SetFillLayerNormalValue(FillLayer fillLayer, float value)
    {
        var layer = fillLayer switch
        {
            FillLayer.Front => FrontFill,
            FillLayer.Back => BackFill,
            _ => throw new ArgumentOutOfRangeException(nameof(fillLayer), fillLayer, null),
        };
        // The size is an offset from the stretched area: 0 fills it, and a value of 0.25 over a
        // length of 400 gives -300, which leaves 100 showing.
        layer.Size = (value - 1) * FillArea.Rect.Size * (Orientation == MeterOrientation.Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }

    protected override void Tick()
    {
        switch (_state)
        {
            // Move runs in the guard on every frame of this state, and the body only on arrival.
            // The progress goes back to 0 there because FrontFill uses it next.
            case TweenState.BackFill when Move(FillLayer.Back, _backStart, _backEnd, BackFillDuration):
                (_state, _tweenProgress, _remainingPause) = (TweenState.FrontFillDelay, 0, FillDelay);
                break;
            case TweenState.FrontFillDelay:
                _remainingPause = MathF.Max(_remainingPause - Time.UnscaledDelta, 0);
                if (_remainingPause == 0)
                    _state = TweenState.FrontFill;
                break;
            case TweenState.FrontFill when Move(FillLayer.Front, _frontStart, _frontEnd, FrontFillDuration):
                _state = TweenState.Idle;
                BackFill.Node.SetActive(false);
                break;
        }
    }

    protected override void OnDeactivated() => KillTween();

    /// <summary>Moves the layer on by one frame, and tells whether it has arrived.</summary>
    private bool Move(FillLayer layer, float start, float end, float duration)
    {
        // A duration of 0.01 or less arrives within one frame, which also keeps zero out of the
        // division.
        _tweenProgress = duration <= ShortestDuration ? 1 : _tweenProgress + Time.UnscaledDelta / duration;
        // Only the progress is clamped, so an ease that overshoots can carry the layer past its
        // end for a while.
        SetFillLayerNormalValue(layer, Maths.LerpUnclamped(start, end, FillEase.Evaluate(Maths.Clamp01(_tweenProgress))));
        return _tweenProgress >= 1;
    }
}
