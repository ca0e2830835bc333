/*
 * Each flake is in the runtime set while active, where the manager finds it and passes it a hue
 * and a band level. A loud enough level resets the flash clock; ManualTick then reads the strength
 * from the easing curve by that clock and blends the colours. Activation starts the flake dark and
 * idle.
 */
namespace Brimful.Skins.PopcornGimmicks;

/// <summary>The flakes that light up to the music.</summary>
public sealed class DubstepFlakeSet : RuntimeSet<DubstepFlakeColorController>;

/// <summary>Flashes a flake's screen in the hue that the <see cref="DubstepAudioVisualManager"/> gives it.</summary>
public sealed class DubstepFlakeColorController : Component, IManualTick
{
    private Color _defaultForegroundColor = Color.White;
    private Color _baseColor;
    private Color _onColor = Color.White;
    private float _time;
    private float _currentStrength;

    public required ManualUpdater ManualUpdater { get; init; }

    public required DubstepFlakeSet RuntimeSet { get; init; }

    public required DubstepFlakeColorSettings Settings { get; init; }

    /// <summary>Its height gives the flake its place in the rainbow.</summary>
    public required Node Popcorn { get; init; }

    public required SpriteRenderer Screen { get; init; }

    /// <summary>Drawn over the screen; they turn to its inverse as it flashes.</summary>
    public IReadOnlyList<SpriteRenderer> Foregrounds { get; init; } = [];

    /// <summary>
    /// Only stored: the screen takes the hue at the next ManualTick that paints.
    /// </summary>
    public void SetHue(float hue) => _onColor = new HSBColor(hue, 1, 1).ToColor();

    public void SetHueStrength(float strength)
    {
        // A level must also beat the flash in progress, so a fading flash is restarted only by
        // something brighter than what is left of it.
        if (strength > Settings.TriggerThreshold && _currentStrength < strength)
            _time = 0;
    }

    public void ManualTick()
    {
        // Zero strength alone does not end a flash, since the curve may start at or touch zero
        // within the first second.
        if (_currentStrength <= 0 && _time > 1)
            return;

        _currentStrength = Settings.EaseOff.Evaluate(_time);
        ApplyColors();
        _time += Time.UnscaledDelta;
    }

    protected override void OnCreate()
    {
        _baseColor = Screen.Color;
        // The first foreground's colour serves for all of them.
        if (Foregrounds.Count > 0)
            _defaultForegroundColor = Foregrounds[0].Color;
        ManualUpdater.AddTick(this);
    }

    protected override void OnActivated()
    {
        RuntimeSet.Add(this);
        _time = float.MaxValue;
        _currentStrength = 0;
        ApplyColors();
    }

    protected override void OnDeactivated() => RuntimeSet.Remove(this);

    private void ApplyColors()
    {
        var screen = Screen.Color = Color.Lerp(_baseColor, _onColor, _currentStrength);
        // At full strength a red screen (1, 0, 0) gives cyan foregrounds (0, 1, 1).
        var foreground = Color.Lerp(_defaultForegroundColor, new Color(1 - screen.R, 1 - screen.G, 1 - screen.B), _currentStrength);
        for (var i = 0; i < Foregrounds.Count; i++)
            Foregrounds[i].Color = foreground;
    }
}
