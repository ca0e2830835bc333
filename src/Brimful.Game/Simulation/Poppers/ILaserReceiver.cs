namespace Brimful.Poppers;

/// <summary>Takes a laser's beam. It must sit on the node of the collider that the beam hits.</summary>
public interface ILaserReceiver
{
    void ReceiveLazerDose(float dose);
}
