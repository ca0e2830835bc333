namespace Brimful.Stoves;

/// <summary>The warning over one dead nozzle. It goes away by itself after a while.</summary>
public sealed class DefectiveNozzleAlert : Component
{
    public const string HideTrigger = "Hide";

    private float _passedTime;

    /// <summary>Real seconds.</summary>
    public float AutoHide { get; init; } = 3;

    public bool IsHidden { get; private set; }

    public void BeginHide()
    {
        if (IsHidden || !Node.IsActiveInHierarchy)
            return;

        IsHidden = true;
        Node.Get<Animator>().SetTrigger(HideTrigger);
    }

    protected override void OnActivated() => _passedTime = 0;

    // The animator drops a pending trigger by itself.
    protected override void OnDeactivated() => IsHidden = false;

    protected override void Tick()
    {
        _passedTime += Time.UnscaledDelta;
        if (_passedTime >= AutoHide)
            BeginHide();
    }
}
