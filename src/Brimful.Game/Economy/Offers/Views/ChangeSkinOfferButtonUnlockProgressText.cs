/*
 * Writes the player's skin count and the total as a fraction.
 */
using Brimful.Skins;

namespace Brimful.Offers;

/// <summary>Shows how many of all skins the player owns.</summary>
public sealed class ChangeSkinOfferButtonUnlockProgressText() : DataFollower(PlayerDataKey.UnlockedSkins)
{
    public required Label Label { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    protected override void Refresh()
    {
        var unlocked = DataManager.Instance.GetUnlockedSkins().Count;
        // The total never reads lower than the count: 12 unlocked skins with 10 in the directory
        // give 12/12.
        Label.Text = FormattableString.Invariant($"{unlocked}/{Math.Max(unlocked, SkinDirectory.Count)}");
    }
}
