/*
 * Fades a sprite in while heat doses arrive and out again once they stop. ReceiveHeatDose only
 * raises the target opacity and stamps the time; Tick moves the sprite towards that target. On
 * arrival Tick drops the target to 0, so the glow lasts only while new doses renew it.
 */
using Brimful.Stoves;

namespace Brimful.Pots;

/// <summary>Makes the pot's glow sprite follow the heat that reaches it. Speeds are opacity per second of game time.</summary>
public sealed class PotHeatVisualizer : Component, IHeatReceiver
{
    private const float Tolerance = 0.001f;

    private SpriteRenderer _glow = null!;
    private float _targetHeatAlpha, _lastHeatDoseTime;

    public required float LowHeatAlpha { get; init; }

    public required float HighHeatAlpha { get; init; }

    public required float HeatUpSpeed { get; init; }

    public required float CooldownDelay { get; init; }

    public required float CooldownSpeed { get; init; }

    public void ReceiveHeatDose(HeatLevel heatLevel, float dose)
    {
        if (heatLevel == HeatLevel.Off)
            return;

        // The maximum keeps a low dose from lowering a target that a high dose set and the glow
        // has yet to reach.
        _targetHeatAlpha = MathF.Max(_targetHeatAlpha, heatLevel switch
        {
            HeatLevel.Low => LowHeatAlpha,
            HeatLevel.High => HighHeatAlpha,
            _ => throw new ArgumentOutOfRangeException(nameof(heatLevel)),
        });
        _lastHeatDoseTime = Time.Game;
    }

    protected override void OnCreate() => _glow = Node.Get<SpriteRenderer>();

    // Also on reuse: a pot pooled while hot must come back cold.
    protected override void OnActivated() => _glow.Alpha = _targetHeatAlpha = 0;

    protected override void Tick()
    {
        var alpha = _glow.Alpha;
        var isReached = MathF.Abs(alpha - _targetHeatAlpha) <= Tolerance;
        // Only the way down waits: within CooldownDelay of the last dose, a glow above its target
        // stays as it is.
        var isHeld = alpha > _targetHeatAlpha && Time.Game - _lastHeatDoseTime < CooldownDelay;
        if (isReached || isHeld)
        {
            if (alpha > 0)
                _targetHeatAlpha = 0;
        }
        else
        {
            // With a target of 0.5, a speed of 2 and a step of 0.02, an opacity of 0.48 becomes
            // 0.5, not 0.52.
            _glow.Alpha = alpha < _targetHeatAlpha
                ? MathF.Min(_targetHeatAlpha, alpha + HeatUpSpeed * Time.Delta)
                : Maths.Clamp01(alpha - CooldownSpeed * Time.Delta);
        }
    }
}
