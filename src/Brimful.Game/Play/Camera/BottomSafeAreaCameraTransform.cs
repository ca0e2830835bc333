using Brimful.Common.Advertisements;

namespace Brimful.Phases;

/// <summary>Lowers the camera within its rig, so that the bottom of the world stays above the banner.</summary>
public sealed class BottomSafeAreaCameraTransform : Component, IRestart
{
    public event EventHandler? Restarted;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required Camera Camera { get; init; }

    public required BannerHeight BannerHeight { get; init; }

    /// <summary>In screen pixels. A window has no insets of its own.</summary>
    public Rect GetSafeArea()
    {
        var banner = BannerHeight.GetBannerHeight();
        return new Rect(0, banner, Viewport.Width, Viewport.Height - banner);
    }

    public void Refresh()
    {
        var screenBottom = Camera.ScreenToWorld(Vector2.Zero).Y;
        var safeBottom = Camera.ScreenToWorld(new Vector2(0, GetSafeArea().Bottom)).Y;
        Camera.Node.LocalPosition = new Vector2(0, screenBottom - safeBottom);
    }

    public void Restart()
    {
        Refresh();
        Restarted?.Invoke(this);
    }

    protected override void OnCreate() => RestartRuntimeSet.Add(this);

    protected override void OnStart() => Refresh();

    protected override void OnDisposed() => RestartRuntimeSet.Remove(this);
}
