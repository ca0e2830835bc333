namespace Brimful.Offers;

/// <summary>One offer of the wall.</summary>
public abstract class OfferButtonManager : Component
{
    /// <summary>How much of the wall's budget its button takes.</summary>
    public int SlotSize { get; init; } = 1;

    public abstract bool IsAvailable();

    public abstract OfferButtonSlot GetOfferButtonSlot();

    protected static void Refuse() =>
        PromptLauncher.Instance!.Launch("Error", "Not available at this moment, please try again later.", PromptButton.Accept);
}
