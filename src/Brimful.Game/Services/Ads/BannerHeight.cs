namespace Brimful.Common.Advertisements;

/// <summary>The room that layouts and the camera leave for the banner, whether or not one is showing.</summary>
public sealed class BannerHeight : Asset
{
    // Never loaded or shown. It is kept and asked again because the window can be resized.
    private IBannerView? _probe;

    public static BannerHeight Shared => Once(() => new BannerHeight());

    /// <summary>In screen pixels.</summary>
    public float GetBannerHeight() => _probe?.HeightInPixels ?? 0;

    protected override void OnEnabled() => _probe ??= AdHelper.Service.CreateBanner("", AdPosition.Bottom);

    protected override void OnDisabled() => _probe?.Destroy();
}
