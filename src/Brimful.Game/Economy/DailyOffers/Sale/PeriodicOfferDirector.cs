/*
 * Opens the sale by asking the manager for the active offer and handing it to the timer and the
 * cards. Without an offer, or with one whose skins the presenter cannot find, it closes the dialog
 * and launches a prompt instead.
 */
namespace Brimful.DailyOffers;

/// <summary>Fills the dialog on its node with the active offer, once for each showing.</summary>
public sealed class PeriodicOfferDirector : Component
{
    private bool _isInitialized;

    public Dialog Dialog => field ??= Node.Get<Dialog>();

    public required PeriodicOfferManager PeriodicOfferManager { get; init; }

    public required PeriodicOfferPresenter OfferPresenter { get; init; }

    public required PeriodicOfferTimerText TimerText { get; init; }

    public void Initialize()
    {
        if (_isInitialized)
            throw new InvalidOperationException("The offer is on show already.");

        if (PeriodicOfferManager.GetActiveOffer() is not { } offer || !OfferPresenter.CanPresent(offer))
        {
            Dialog.Close(false);
            PromptLauncher.Instance!.Launch("Error", "No offers available, please check again later.", PromptButton.Accept);
            return;
        }

        TimerText.Initialize(offer);
        OfferPresenter.Initialize(offer);
        // Set only on success, so a refused showing does not make the next call throw.
        // Deactivation clears it for the next showing.
        _isInitialized = true;
    }

    protected override void OnDeactivated() => _isInitialized = false;
}
