/*
 * While active, listens for controllers coming and going, and each time asks the list for its
 * newest one. If that differs from the one applied last, its wish becomes a Show or Hide on the
 * banner.
 */
namespace Brimful.Common.Advertisements.Banners;

/// <summary>Applies the newest screen's wish to the banner. With no screen asking, the banner is hidden.</summary>
public sealed class BannerVisibilityManager : Component
{
    private BannerVisibilityController? _activeController;

    /// <summary>Has to be active before this manager is.</summary>
    public required Banner? Banner { get; init; }

    public required BannerVisibilityControllers VisibilityControllers { get; init; }

    protected override void OnActivated()
    {
        VisibilityControllers.ControllerAdded += OnControllersChanged;
        VisibilityControllers.ControllerRemoved += OnControllersChanged;
        // Catches up with controllers added before the subscription.
        SetNewController(VisibilityControllers.Peek());
    }

    protected override void OnStart() => SetNewController(VisibilityControllers.Peek());

    protected override void OnDeactivated()
    {
        VisibilityControllers.ControllerAdded -= OnControllersChanged;
        VisibilityControllers.ControllerRemoved -= OnControllersChanged;
    }

    private void OnControllersChanged(object sender, BannerVisibilityController controller) =>
        SetNewController(VisibilityControllers.Peek());

    private void SetNewController(BannerVisibilityController? controller)
    {
        // With A and then B active, removing A leaves B the newest, and the banner is not touched.
        if (controller == _activeController)
            return;

        // Remembered even if the banner turns out to be inactive, and the same controller is not
        // applied twice. The banner therefore has to be active first.
        _activeController = controller;
        if (Banner.OrNull() is not { Node.IsActive: true } banner)
            return;

        // Without a controller the comparison is false, which hides the banner.
        if (controller?.Visibility == BannerVisibility.Visible)
            banner.Show();
        else
            banner.Hide();
    }
}
