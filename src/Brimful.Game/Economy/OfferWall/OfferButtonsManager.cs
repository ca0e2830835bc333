namespace Brimful.Offers;

public enum OfferButtonsManagerState
{
    Hidden = 0,
    Presenting = 1,
    Visible = 2,
}

/// <summary>Reveals the most wanted offers that fit, and then keeps the wall filled with offers that still stand.</summary>
public sealed class OfferButtonsManager : Component
{
    private readonly UnscaledWait _wait = new();
    private Routine? _presentationRoutine;

    /// <summary>The budget, in slot units.</summary>
    public int MaxVisibleOffers { get; init; } = 3;

    public float PresentationInterval { get; init; }

    public float RefreshInterval { get; init; }

    /// <summary>Every offer, the most wanted first. None may sit inside its own slot, which gets hidden.</summary>
    public List<OfferButtonManager> OfferManagerHierarchy { get; init; } = [];

    public OfferButtonsManagerState State { get; private set; }

    public void Present()
    {
        _presentationRoutine?.Stop();
        _presentationRoutine = StartRoutine(PresentOffers());
    }

    public List<OfferButtonManager> GetPrioritizedAvailableOffers() => OfferManagerHierarchy.FindAll(offer => offer.IsAvailable());

    protected override void OnActivated()
    {
        foreach (var offer in OfferManagerHierarchy)
            offer.GetOfferButtonSlot().Node.SetActive(false);

        State = OfferButtonsManagerState.Hidden;
    }

    protected override void OnDeactivated()
    {
        _presentationRoutine?.Stop();
        State = OfferButtonsManagerState.Hidden;
    }

    private IEnumerator<Wait> PresentOffers()
    {
        State = OfferButtonsManagerState.Presenting;
        var offers = GetPrioritizedAvailableOffers();
        while (offers.Sum(offer => offer.SlotSize) > MaxVisibleOffers)
            offers.RemoveAt(offers.Count - 1);

        // All take their places first, so that none moves when the next is revealed.
        var slots = offers.ConvertAll(offer => offer.GetOfferButtonSlot());
        slots.ForEach(slot => slot.Node.SetActive(true));
        foreach (var slot in slots.OrderBy(slot => slot.Node.SiblingIndex).Take(MaxVisibleOffers))
        {
            slot.Show();
            yield return Wait.RealSeconds(PresentationInterval);
        }

        State = OfferButtonsManagerState.Visible;
        while (Node.IsActive)
        {
            FillRoom(DropLapsedOffers());
            yield return _wait.ResetTimer(RefreshInterval);
        }
    }

    /// <summary>Gives the slot units that stay in use.</summary>
    private int DropLapsedOffers()
    {
        var used = 0;
        foreach (var offer in OfferManagerHierarchy)
        {
            var slot = offer.GetOfferButtonSlot().Node;
            if (slot.IsActive && offer.IsAvailable())
                used += offer.SlotSize;
            else
                slot.SetActive(false);
        }

        return used;
    }

    private void FillRoom(int used)
    {
        foreach (var offer in OfferManagerHierarchy)
        {
            var slot = offer.GetOfferButtonSlot();
            if (used >= MaxVisibleOffers || slot.Node.IsActive || !offer.IsAvailable())
                continue;

            slot.Node.SetActive(true);
            slot.Show();
            used += offer.SlotSize;
        }
    }
}
