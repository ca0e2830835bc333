namespace Brimful.Valves;

/// <summary>Moves the gleam from a valve's left side to its right as it turns.</summary>
public sealed class ValveShineController : Component
{
    private float _maxAlpha;

    public SpriteRenderer[] LeftShines { get; init; } = [];

    public SpriteRenderer[] RightShines { get; init; } = [];

    /// <summary>The right side's alpha over the angle from 0 to 360; the left side has what is missing to the curve's peak.</summary>
    public required AnimationCurveReference RotationAlpha { get; init; }

    protected override void OnCreate()
    {
        foreach (var key in RotationAlpha.Value.Keys)
            _maxAlpha = MathF.Max(_maxAlpha, key.Value);
    }

    protected override void Tick()
    {
        var alpha = RotationAlpha.Value.Evaluate(Node.Angle);
        foreach (var shine in LeftShines)
            shine.Color = Color.White.WithAlpha(_maxAlpha - alpha);
        foreach (var shine in RightShines)
            shine.Color = Color.White.WithAlpha(alpha);
    }
}
