/*
 * SetValue drops a value that IsSame finds equal to the stored one; otherwise it stores the value
 * and then raises ValueChanged.
 */
namespace Brimful.Common.Data;

/// <summary>A shared number that reports every real change. A restart zeroes it and raises <c>Restarted</c> only.</summary>
public abstract class Counter<T> : RestartableAsset where T : struct
{
    public event EventHandler<ChangeEventArgs<T>>? ValueChanged;

    public T Value { get; private set; }

    public void SetValue(T value)
    {
        if (IsSame(value))
            return;

        var previous = Value;
        // Stored before the event, so a handler that reads Value sees the new number.
        Value = value;
        ValueChanged?.Invoke(this, new(value, previous));
    }

    protected abstract bool IsSame(T value);

    protected override void Reset() => Value = default;
}

public sealed class IntCounter : Counter<int>
{
    protected override bool IsSame(int value) => value == Value;
}

public sealed class FloatCounter : Counter<float>
{
    /// <summary>
    /// Measured from the stored value: from 1, setting 1.000001 leaves 1.
    /// </summary>
    protected override bool IsSame(float value) => MathF.Abs(value - Value) < 1e-5f;
}
