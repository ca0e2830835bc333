namespace Brimful.Stoves;

/// <summary>A knob that turns with the heat.</summary>
public sealed class StoveKnob : HeatSource
{
    private const float DegreesPerLevel = -50;
    private const float TurnDuration = 0.22f;

    private Tween? _turn;

    /// <summary>Seconds by which it trails the change, so that a row of knobs turns one after the other.</summary>
    public float Delay { get; init; }

    protected override void PreHeatLevelChangeHook(ChangeEventArgs<HeatLevel> change)
    {
        _turn?.Kill();
        _turn = Node.TweenLocalAngle(DegreesPerLevel * (int)HeatLevel, TurnDuration).WithDelay(Delay).WithEase(Ease.EaseOutBack).Unscaled();
    }

    protected override void OnDeactivated() => _turn?.Complete();
}
