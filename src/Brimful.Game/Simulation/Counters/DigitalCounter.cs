namespace Brimful.Counters;

/// <summary>A number that counts up at a steady rate of real time while it is on, by at most one a frame.</summary>
public sealed class DigitalCounter : Component
{
    private bool _isOn;
    private float _remainingPause;

    /// <summary>Also raised when the value is set to what it was.</summary>
    public event EventHandler? ValueChanged;

    /// <summary>Steps per second.</summary>
    public required FloatReference IncrementRate { get; init; }

    public int Value { get; private set; }

    public void StartCounter() => (_isOn, _remainingPause) = (true, 0);

    public void StopCounter() => (_isOn, _remainingPause) = (false, 0);

    public void ResetCounter()
    {
        StopCounter();
        SetValue(0);
    }

    public void SetValue(int value)
    {
        Value = value;
        ValueChanged?.Invoke(this);
    }

    protected override void OnDeactivated() => ResetCounter();

    protected override void Tick()
    {
        if (!_isOn)
            return;

        if (_remainingPause > 0)
            _remainingPause -= Time.UnscaledDelta;
        if (_remainingPause > 0)
            return;

        SetValue(Value + 1);
        _remainingPause += 1 / IncrementRate.Value;
    }
}
