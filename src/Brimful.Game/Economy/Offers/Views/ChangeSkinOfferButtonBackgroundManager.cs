using Brimful.Skins;

namespace Brimful.Offers;

/// <summary>Fills a bar with the share of all skins that the player owns.</summary>
public sealed class ChangeSkinOfferButtonBackgroundManager() : DataFollower(PlayerDataKey.UnlockedSkins)
{
    public required SkinDirectory SkinDirectory { get; init; }

    public required Image Progress { get; init; }

    public float MinFill { get; init; } = 0.08f;

    protected override void Refresh() =>
        Progress.FillAmount = Maths.Clamp((float)DataManager.Instance.GetUnlockedSkins().Count / SkinDirectory.Count, MinFill, 1);
}
