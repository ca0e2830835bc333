namespace Brimful.Common.Advertisements.Banners;

/// <summary>A screen's wish for a visible or hidden banner, in force while it is the newest active one.</summary>
public sealed class BannerVisibilityController : Component
{
    public required BannerVisibilityControllers VisibilityControllers { get; init; }

    public BannerVisibility Visibility { get; init; }

    protected override void OnActivated() => VisibilityControllers.Add(this);

    protected override void OnDeactivated() => VisibilityControllers.Remove(this);
}
