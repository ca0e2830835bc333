namespace Brimful.Common.Privacy;

/// <summary>Switches on the privacy flow that this platform uses.</summary>
public sealed class PlatformPrivacySetupActivator : Component
{
    public required Node AndroidPrivacySetupActivator { get; init; }

    protected override void OnCreate() => AndroidPrivacySetupActivator.SetActive(true);
}
