namespace Brimful.LevelMap;

/// <summary>A level on the map: a kernel while it is locked, and then a flake to press.</summary>
public sealed class LevelSelector : Component
{
    private EventHandler? _selected;
    private Sequence? _popSequence;
    private Vector2 _kernelOriginalLocalScale = Vector2.One;
    private float _kernelOriginalLocalRotation;

    public required Node Kernel { get; init; }

    public required LevelSelectorFlake Flake { get; init; }

    /// <summary>The real seconds for which the kernel swells and shakes before it pops.</summary>
    public float StretchDuration { get; init; } = 1;

    public required Node ScaleUpEffects { get; init; }

    public float ScaleUp { get; init; }

    public Ease ScaleUpEase { get; init; } = Ease.Linear;

    public required Node PopEffects { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float RotationShakeStrength { get; init; } = 90;

    /// <summary>The degrees by which one swing may fall short of the full strength.</summary>
    public float RotationRandomness { get; init; } = 10;

    /// <summary>The number of swings.</summary>
    public int RotationVibrato { get; init; } = 90;

    public Ease RotationEase { get; init; } = Ease.Linear;

    public LevelSelectorData? Data { get; private set; }

    public void SetData(LevelSelectorData? data, EventHandler? selected)
    {
        // A pop that ended later would mark the new level as the one to play.
        CompletePop();
        Data?.Popped -= OnPopped;
        (Data, _selected) = (data, selected);
        Refresh();
        Data?.Popped += OnPopped;
    }

    public void Refresh()
    {
        if (Data is null)
            return;

        Flake.SetIndex(Data.Index);
        SetState(Data.State);
    }

    public void SetState(LevelSelectorState state)
    {
        ShowKernel(state == LevelSelectorState.Locked);
        if (state == LevelSelectorState.Completed)
            Flake.SetStars(Data?.AttainedStars ?? 0);
        else if (state == LevelSelectorState.Play)
            Flake.SetPlay();
    }

    /// <summary>Turns the kernel into the flake of the level to play.</summary>
    public void Pop(float delay)
    {
        CompletePop();
        ShowKernel(true);
        PopEffects.SetActive(false);
        _popSequence = Tween.Sequence(Node)
            .InsertCallback(delay, () => ScaleUpEffects.SetActive(true))
            .Insert(delay, Kernel.TweenScale(ScaleUp, StretchDuration).WithEase(ScaleUpEase))
            .Insert(delay, Shake())
            .OnComplete(EndPop)
            .Unscaled();
    }

    protected override void OnCreate() => Flake.Button.OnClick(() => _selected?.Invoke(this));

    protected override void OnStart() => (_kernelOriginalLocalScale, _kernelOriginalLocalRotation) = (Kernel.LocalScale, Kernel.LocalAngle);

    protected override void OnDeactivated()
    {
        CompletePop();
        ScaleUpEffects.SetActive(false);
        PopEffects.SetActive(false);
    }

    protected override void OnDisposed() => Data?.Popped -= OnPopped;

    private void OnPopped(object sender, float delay) => Pop(delay);

    private void ShowKernel(bool isShown)
    {
        Kernel.SetActive(isShown);
        Flake.Node.SetActive(!isShown);
    }

    private Tween Shake()
    {
        var swings = Enumerable.Range(1, Math.Max(RotationVibrato, 0)).Select(swing =>
            ((float)swing, (swing % 2 == 0 ? 1 : -1) * (RotationShakeStrength - Rng.Float(0, RotationRandomness))));
        var path = Curve.Linear([(0, 0), .. swings, (RotationVibrato + 1, 0)]);
        return Tween.To(Node, () => 0f, at => Kernel.LocalAngle = _kernelOriginalLocalRotation + path.Evaluate(at), path.EndTime, StretchDuration)
            .WithEase(RotationEase);
    }

    private void EndPop()
    {
        (Kernel.LocalScale, Kernel.LocalAngle) = (_kernelOriginalLocalScale, _kernelOriginalLocalRotation);
        ScaleUpEffects.SetActive(false);
        SetState(LevelSelectorState.Play);
        PopEffects.SetActive(true);
    }

    private void CompletePop()
    {
        _popSequence?.Complete();
        _popSequence = null;
    }
}
