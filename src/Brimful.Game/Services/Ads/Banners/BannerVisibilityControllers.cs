/*
 * Keeps controllers in the order they were added, so that the last one is in force, and tells
 * listeners of each change.
 */
namespace Brimful.Common.Advertisements.Banners;

/// <summary>The active screens' wishes about the banner, oldest first.</summary>
public sealed class BannerVisibilityControllers : Asset
{
    private readonly List<BannerVisibilityController> _controllers = new(5);

    public event EventHandler<BannerVisibilityController>? ControllerAdded;

    public event EventHandler<BannerVisibilityController>? ControllerRemoved;

    public void Add(BannerVisibilityController controller)
    {
        _controllers.Add(controller);
        // Raised after the list has changed, because BannerVisibilityManager calls Peek from its
        // handler.
        ControllerAdded?.Invoke(this, controller);
    }

    public void Remove(BannerVisibilityController controller)
    {
        _controllers.Remove(controller);
        ControllerRemoved?.Invoke(this, controller);
    }

    public BannerVisibilityController? Peek() => _controllers.Count > 0 ? _controllers[^1] : null;
}
