namespace Brimful.Common.Advertisements.House;

/// <summary>Slides the banner strip in from its edge of the screen while the house ads show a banner.</summary>
public sealed class HouseBanner : Component
{
    private const float SlideSeconds = 0.25f;

    private float _shown;

    /// <summary>Starts inactive.</summary>
    public required Box Strip { get; init; }

    protected override void Tick()
    {
        var position = HouseAds.Instance.VisibleBanner;
        if (position is null && _shown == 0)
            return;

        if (position is not null)
            Strip.AnchorMin = Strip.AnchorMax = Strip.Pivot = position == AdPosition.Top ? Anchor.Top : Anchor.Bottom;
        _shown = Maths.MoveTowards(_shown, position is null ? 0 : 1, Time.UnscaledDelta / SlideSeconds);
        var outward = Strip.Pivot == Anchor.Top ? 1 : -1;
        Strip.Node.At(0, outward * Strip.Height * (1 - Ease.EaseOutCubic.Evaluate(_shown))).SetActive(_shown > 0);
    }
}
