using System.Globalization;

namespace Brimful.Common.Widgets;

/// <summary>Shows a number in the label of its node, and counts up to a higher one on unscaled time.</summary>
public class TextCounter : Component
{
    private int _displayedValue;
    private float _elapsedTime, _stepDuration, _remainingDelay;

    public float IncrementDelay { get; init; }

    /// <summary>Seconds per step of one, by how far the display is behind when the count starts.</summary>
    public required AnimationCurveReference IncrementDuration { get; init; }

    /// <summary>Plays while the display rises.</summary>
    public AudioSource? AudioSource { get; init; }

    /// <summary>The target, which the display may not have reached yet.</summary>
    public int Value { get; private set; }

    private Label Label => field ??= Node.Get<Label>();

    /// <summary>A lower value, and any on an inactive node, shows at once.</summary>
    public void Set(int value, bool tween)
    {
        _elapsedTime = 0;
        var counts = tween && value >= Value && Node.IsActiveInHierarchy;
        Value = value;
        if (!counts)
        {
            Show(value);
            return;
        }

        _stepDuration = IncrementDuration.Value.Evaluate(value - _displayedValue);
        _remainingDelay = IncrementDelay;
    }

    protected virtual string ConvertValueToDisplayString(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void Tick()
    {
        if (Value == _displayedValue)
        {
            if (AudioSource is { IsPlaying: true })
                AudioSource.Stop();
            return;
        }

        _remainingDelay -= Time.UnscaledDelta;
        if (_remainingDelay > 0)
            return;

        _elapsedTime += Time.UnscaledDelta;
        if (_elapsedTime < _stepDuration)
            return;

        var steps = _stepDuration > 0 ? (int)(_elapsedTime / _stepDuration) : int.MaxValue;
        Show(_displayedValue + Math.Min(steps, Value - _displayedValue));
        _elapsedTime = _stepDuration > 0 ? _elapsedTime % _stepDuration : 0;
        if (AudioSource is { IsPlaying: false })
            AudioSource.Play();
    }

    protected override void OnDeactivated()
    {
        if (_displayedValue != Value)
            Show(Value);
        _remainingDelay = 0;
    }

    private void Show(int value)
    {
        _displayedValue = value;
        Label.Text = ConvertValueToDisplayString(value);
    }
}
