namespace Brimful.Stoves;

/// <summary>A stove that lights only a share of its nozzles and heats only that share of the pot.</summary>
public sealed class DefectiveStove : Stove
{
    public event EventHandler? HeatReceptionRatioChanged;

    public float HeatReceptionRatio { get; private set; }

    public void SetHeatReceptionRatio(float ratio)
    {
        HeatReceptionRatio = ratio;
        foreach (var applier in HeatControllers.OfType<DefectiveHeatApplier>())
            applier.HeatReceptionRatio = ratio;
        HeatReceptionRatioChanged?.Invoke(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnManager.PostDespawn += _ => SetHeatReceptionRatio(1);
    }
}
