/*
 * Advances a hue on each tick and writes it to the label as a colour, starting from 0 or from a
 * random point at each activation.
 */
namespace Brimful.SkinCollection;

/// <summary>Turns a label's colour round the rainbow, on unscaled time.</summary>
public sealed class HueShiftingText : Component
{
    private float _hue;

    public required Label Label { get; init; }

    /// <summary>Turns a second.</summary>
    public float HueShiftSpeed { get; init; } = 1;

    public float Saturation { get; init; } = 1;

    public float Brightness { get; init; } = 1;

    public bool RandomStart { get; init; }

    protected override void OnActivated() => _hue = RandomStart ? Rng.Value : 0;

    protected override void Tick()
    {
        _hue += HueShiftSpeed * Time.UnscaledDelta;
        // Wraps the hue in either direction: 1.2 becomes 0.2, and -0.1, from a negative speed,
        // becomes 0.9.
        _hue -= MathF.Floor(_hue);
        Label.Color = new HSBColor(_hue, Saturation, Brightness).ToColor();
    }
}
