namespace Brimful.Common.Advertisements;

/// <summary>A safe area that ends above the banner, whether or not one is showing.</summary>
public sealed class AdSafeArea : SafeArea
{
    private readonly BannerHeight _bannerHeight = BannerHeight.Shared;

    public override Rect GetSafeArea()
    {
        var area = base.GetSafeArea();
        var height = _bannerHeight.GetBannerHeight();
        return height < 0.001f ? area : area with { Y = area.Y + height, Height = area.Height - height };
    }
}
