namespace Brimful.Common.Privacy;

/// <summary>The keys of the player's privacy answers.</summary>
public static class PrivacyKey
{
    public const string Adult = "Adult";
    public const string TargetedAds = "TargetedAds";
}
