/*
 * Runs a routine that walks State from None through PresentingNotifications and PresentingOffers
 * to Idle, raising StateChanged at each change. The owner calls BeginPresentation once the node is
 * active. The routine then starts OfferButtonsManager, watches that manager's State to learn when
 * its offers are out, and shows the play button last. Deactivation stops the routine wherever it
 * is.
 */
namespace Brimful.Offers;

public enum OfferWallPresenterState
{
    None = 0,
    PresentingNotifications = 1,
    PresentingOffers = 2,
    Idle = 3,
}

/// <summary>The order of things after a game over: a pause, the offers, then the play button. It presents once per activation.</summary>
public sealed class OfferWallPresenter : Component
{
    private readonly UnscaledWait _wait = new();
    private Routine? _presentationRoutine;

    public event EventHandler? StateChanged;

    public required OfferButtonsManager OfferButtonsManager { get; init; }

    public required Node PlayButton { get; init; }

    public float StartDelay { get; init; }

    public float OfferToPlayDelay { get; init; }

    public OfferWallPresenterState State { get; private set; }

    public void BeginPresentation()
    {
        // Once Idle is reached, further calls do nothing until the state is back at None.
        if (State == OfferWallPresenterState.None)
            _presentationRoutine = StartRoutine(Present());
    }

    protected override void OnActivated()
    {
        SetState(OfferWallPresenterState.None);
        PlayButton.SetActive(false);
    }

    protected override void OnDeactivated()
    {
        _presentationRoutine?.Stop();
        SetState(OfferWallPresenterState.None);
    }

    private IEnumerator<Wait> Present()
    {
        SetState(OfferWallPresenterState.PresentingNotifications);
        yield return _wait.ResetTimer(StartDelay);

        SetState(OfferWallPresenterState.PresentingOffers);
        // Without an available offer the manager is not started, and the play button comes without
        // OfferToPlayDelay.
        if (OfferButtonsManager.GetPrioritizedAvailableOffers().Count > 0)
        {
            OfferButtonsManager.Present();
            while (OfferButtonsManager.State != OfferButtonsManagerState.Visible)
                yield return Wait.Frame;

            yield return _wait.ResetTimer(OfferToPlayDelay);
        }

        // Shown before Idle is announced, so that listeners find the button already active.
        PlayButton.SetActive(true);
        SetState(OfferWallPresenterState.Idle);
    }

    private void SetState(OfferWallPresenterState state)
    {
        if (State == state)
            return;

        State = state;
        StateChanged?.Invoke(this);
    }
}
