/*
 * Decides at activation whether to offer a rating, and keeps that answer in _isAvailable until a
 * click uses it up or the next activation decides anew.
 */
using Brimful.Common.AppServices;

namespace Brimful.Offers;

/// <summary>Now and then asks for a rating, until the player has been sent to the store once.</summary>
public sealed class RateOfferButtonManager : OfferButtonManager
{
    private bool _isAvailable;

    public required OfferButtonSlot ButtonSlot { get; init; }

    public float AvailabilityProbability { get; init; } = 0.3f;

    public override bool IsAvailable() => _isAvailable;

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute()
    {
        // The slot can outlast its offer until the wall refreshes, so a second click lands here.
        if (!_isAvailable)
        {
            Refuse();
            return;
        }

        _isAvailable = false;
        // Stored before the store is launched, so the player is not asked again even if the launch
        // fails.
        DataManager.Instance.SetValue(PlayerDataKey.Rate, true);
        DataManager.Instance.Save();
        if (!GameHelper.LaunchAppRate())
            Refuse();
    }

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;

    protected override void OnActivated() => _isAvailable =
        Rng.Value < AvailabilityProbability
        && !DataManager.Instance.GetBool(PlayerDataKey.Rate)
        && GameHelper.HasStorePage(GameHelper.StoreName);
}
