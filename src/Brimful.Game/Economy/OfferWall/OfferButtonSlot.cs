namespace Brimful.Offers;

/// <summary>An offer's place on the wall. While active it takes up room, but it is seen only after <see cref="Show"/>.</summary>
public sealed class OfferButtonSlot : Component
{
    public required Button Button { get; init; }

    public required Node Visuals { get; init; }

    public void Show() => Visuals.SetActive(true);

    protected override void OnActivated() => Visuals.SetActive(false);

    protected override void OnDeactivated() => Visuals.SetActive(false);
}
