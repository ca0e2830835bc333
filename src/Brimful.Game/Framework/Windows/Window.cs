namespace Brimful.Common.Windows;

public enum WindowFlow
{
    /// <summary>At once, without animation.</summary>
    None = 0,
    Forward = 1,
    Backwards = 2,
}

/// <summary>One page of a <see cref="WindowManager"/>, which decides for itself how it comes and goes.</summary>
public abstract class Window : Component
{
    public abstract void Open(WindowFlow flow);

    public abstract void Close(WindowFlow flow);
}
