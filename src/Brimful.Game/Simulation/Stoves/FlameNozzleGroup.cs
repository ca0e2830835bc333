namespace Brimful.Stoves;

/// <summary>Passes its level on to a stove's nozzles.</summary>
public class FlameNozzleGroup : HeatSource
{
    public List<HeatSource> Nozzles { get; init; } = [];

    protected override void PreHeatLevelChangeHook(ChangeEventArgs<HeatLevel> change)
    {
        foreach (var nozzle in Nozzles)
            nozzle.SetHeatLevel(HeatLevel);
    }
}
