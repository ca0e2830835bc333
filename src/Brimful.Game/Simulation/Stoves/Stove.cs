namespace Brimful.Stoves;

/// <summary>The heat under a pot: it turns on the appliers of its level and lights its nozzles.</summary>
public class Stove : HeatSource, ILoader
{
    private bool _preloadEndActiveSelf;

    public required FlameNozzleGroup FlameNozzle { get; init; }

    public List<HeatApplierBase> HeatControllers { get; init; } = [];

    public SpawnManager SpawnManager { get; private set; } = null!;

    public LoadState LoadState { get; private set; }

    /// <summary>Lights the flames, without any heat, so that they have been drawn once before play.</summary>
    public virtual void BeginLoading()
    {
        LoadState = LoadState.Loading;
        _preloadEndActiveSelf = Node.IsActive;
        Node.SetActive(true);
        FlameNozzle.SetHeatLevel(HeatLevel.High);
    }

    public virtual void EndLoading()
    {
        FlameNozzle.SetHeatLevel(HeatLevel.Off);
        Node.SetActive(_preloadEndActiveSelf);
        LoadState = LoadState.LoadingEnded;
    }

    protected override void OnCreate()
    {
        HeatLevelChanged += (_, _) => ApplyHeatLevel();
        SpawnManager = Node.Get<SpawnManager>();

        // Pooled while lit, it would take its next order for that level as already carried out.
        SpawnManager.PreDespawn += _ => SetHeatLevel(HeatLevel.Off);
    }

    private void ApplyHeatLevel()
    {
        foreach (var applier in HeatControllers)
        {
            if (applier.HeatLevel == HeatLevel)
                applier.TurnOn();
            else
                applier.TurnOff();
        }

        FlameNozzle.SetHeatLevel(HeatLevel);
    }
}
