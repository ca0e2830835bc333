namespace Brimful.Common.Windows;

/// <summary>A stack of windows, of which only the top one shows.</summary>
public sealed class WindowManager : Component
{
    private readonly List<Window> _windows = new(5);

    // False during the screen's first frame, so that setting it up never animates.
    private bool _flowEnabled;

    /// <summary>The window that is authored active.</summary>
    public Window? InitiallyOpen { get; set; }

    public void Open(Window window)
    {
        if (_windows.Contains(window))
            return;

        var flow = _flowEnabled ? WindowFlow.Forward : WindowFlow.None;
        if (_windows is [.., var top])
            top.Close(flow);
        _windows.Add(window);
        window.Open(flow);
    }

    public void Close(Window window)
    {
        if (!_windows.Contains(window))
            return;

        var flow = _flowEnabled ? WindowFlow.Backwards : WindowFlow.None;
        window.Close(flow);
        _windows.Remove(window);
        if (_windows is [.., var top])
            top.Open(flow);
    }

    protected override void OnCreate()
    {
        if (InitiallyOpen is not null)
            _windows.Add(InitiallyOpen);
    }

    protected override void OnStart() => StartRoutine(EnableFlow());

    private IEnumerator<Wait> EnableFlow()
    {
        yield return Wait.Frame;
        _flowEnabled = true;
    }
}
