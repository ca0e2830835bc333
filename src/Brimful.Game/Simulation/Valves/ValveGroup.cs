namespace Brimful.Valves;

/// <summary>Valves that open and close together. The root of every valve template is one of these.</summary>
public sealed class ValveGroup : Valve
{
    public List<Valve> Valves { get; init; } = [];

    public override void SetInPot()
    {
        base.SetInPot();
        foreach (var valve in Valves)
            valve.SetInPot();
    }

    public override void SetOutPot()
    {
        base.SetOutPot();
        foreach (var valve in Valves)
            valve.SetOutPot();
    }

    protected override void CustomOpenHook()
    {
        foreach (var valve in Valves)
            valve.Open();
    }

    protected override void CustomCloseHook()
    {
        foreach (var valve in Valves)
            valve.Close();
    }

    protected override void OnDeactivated() => Close();
}
