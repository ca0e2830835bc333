/*
 * Flips the saved consent flag on a click and draws the label and background from it. Toggle
 * touches no visuals itself: it writes and saves the key, and Refresh redraws because the
 * component follows that key.
 */
using Brimful.Common.Privacy;

namespace Brimful.Settings;

/// <summary>Lets the button on its node give and withdraw consent to targeted ads. Only adults get to see it.</summary>
public sealed class TargetedAdsToggle() : DataFollower(PrivacyKey.TargetedAds)
{
    public required Label Label { get; init; }

    public required string OnText { get; init; }

    public required string OffText { get; init; }

    public required Image Background { get; init; }

    public required Sprite BackgroundOn { get; init; }

    public required Sprite BackgroundOff { get; init; }

    private static bool IsOn => DataManager.Instance.GetBool(PrivacyKey.TargetedAds);

    public void Toggle()
    {
        DataManager.Instance.SetValue(PrivacyKey.TargetedAds, !IsOn);
        DataManager.Instance.Save();
    }

    public void RefreshVisualState() => (Label.Text, Background.Sprite) = IsOn ? (OnText, BackgroundOn) : (OffText, BackgroundOff);

    protected override void OnCreate() => Node.Get<Button>().Clicked += Toggle;

    protected override void OnActivated()
    {
        // Without the adult flag the node switches itself off and the base activation is skipped.
        // The stored consent is not changed by this.
        if (DataManager.Instance.GetBool(PrivacyKey.Adult))
            base.OnActivated();
        else
            Node.SetActive(false);
    }

    protected override void Refresh() => RefreshVisualState();
}
