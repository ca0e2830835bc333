namespace Brimful.Stoves;

/// <summary>Hands out heat while its stove is at its level.</summary>
public abstract class HeatApplierBase : Component
{
    public abstract event EventHandler? TurnedOn;

    public abstract event EventHandler? TurnedOff;

    public HeatLevel HeatLevel { get; init; }

    /// <summary>Heat per second. At low heat it is also the share of the kernels that pop.</summary>
    public float Power { get; set; } = 0.5f;

    public bool IsOn { get; protected set; }

    public abstract void TurnOn();

    public abstract void TurnOff();
}
