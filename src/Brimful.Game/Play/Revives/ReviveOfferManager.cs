namespace Brimful.Revives;

/// <summary>Decides, with the player if need be, whether a failed phase gets another try.</summary>
public abstract class ReviveOfferManager : Component
{
    public abstract event EventHandler? Offered;

    public abstract event EventHandler? OfferAccepted;

    public abstract event EventHandler? OfferDeclined;

    /// <summary>Calls back exactly once: at once when there is no offer, or when the player has answered.</summary>
    public abstract void OfferRevive(int phaseIndex, Action<bool> callback);
}
