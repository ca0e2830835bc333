namespace Brimful.Stoves;

/// <summary>Takes heat from the stove. It must sit on the node of the collider that the heat finds.</summary>
public interface IHeatReceiver
{
    void ReceiveHeatDose(HeatLevel heatLevel, float dose);
}
