namespace Brimful.Stoves;

/// <summary>Points out the nozzles that will not light.</summary>
public sealed class DefectiveFlameNozzleAlertManager : Component
{
    public required DefectiveFlameNozzleGroup NozzleGroup { get; init; }

    /// <summary>One for each nozzle, in the same order.</summary>
    public required IReadOnlyList<DefectiveNozzleAlert> Alerts { get; init; }

    public void Activate()
    {
        for (var i = 0; i < NozzleGroup.Nozzles.Count; i++)
            Alerts[i].Node.SetActive(NozzleGroup.DisabledNozzles.Contains(i));
    }

    public void Deactivate()
    {
        foreach (var alert in Alerts)
            alert.BeginHide();
    }

    protected override void OnDeactivated()
    {
        foreach (var alert in Alerts)
            alert.Node.SetActive(false);
    }
}
