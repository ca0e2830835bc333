namespace Brimful.Stoves;

public enum HeatLevel
{
    Off = 0,
    Low = 1,
    High = 2,
}

/// <summary>Something that burns at a <see cref="Stoves.HeatLevel"/>: a stove, its nozzles, or one of them.</summary>
public class HeatSource : Component
{
    public event EventHandler<ChangeEventArgs<HeatLevel>>? HeatLevelChanged;

    public HeatLevel HeatLevel { get; private set; }

    /// <summary>Ignored while the node is inactive.</summary>
    public void SetHeatLevel(HeatLevel heatLevel)
    {
        if (heatLevel == HeatLevel || !Node.IsActiveInHierarchy)
            return;

        var change = new ChangeEventArgs<HeatLevel>(heatLevel, HeatLevel);
        HeatLevel = heatLevel;
        PreHeatLevelChangeHook(change);
        HeatLevelChanged?.Invoke(this, change);
    }

    /// <summary>Runs before the listeners, with the level already changed.</summary>
    protected virtual void PreHeatLevelChangeHook(ChangeEventArgs<HeatLevel> change)
    {
    }
}
