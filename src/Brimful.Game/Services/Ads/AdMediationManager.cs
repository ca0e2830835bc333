/*
 * Copies stored privacy answers into the ad service's mediation flags. Creation sets the age flag
 * and both consents, and after that each reported change of TargetedAds sets the consents again.
 */
using Brimful.Common.Privacy;

namespace Brimful.Common.Advertisements;

/// <summary>Tells the mediated networks the player's age group, and keeps their consent in step with the stored answer.</summary>
public sealed class AdMediationManager : Component
{
    public void SetConsent(bool consentGranted)
    {
        var mediation = AdHelper.Service.Mediation;
        mediation.SecondNetworkHasConsent = consentGranted;
        mediation.FirstNetworkHasConsent = consentGranted;
    }

    public void RefreshSettings() => SetConsent(DataManager.Instance.GetBool(PrivacyKey.TargetedAds));

    protected override void OnCreate()
    {
        // Inverted: the stored answer says adult, the flag says restricted.
        AdHelper.Service.Mediation.FirstNetworkIsAgeRestricted = !DataManager.Instance.GetBool(PrivacyKey.Adult);
        RefreshSettings();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDisposed() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        // Changes to other keys leave the flags as they are.
        if (keys.Contains(PrivacyKey.TargetedAds))
            RefreshSettings();
    }
}
