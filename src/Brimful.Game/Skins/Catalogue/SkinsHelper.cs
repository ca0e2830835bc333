namespace Brimful.Skins;

/// <summary>Keeps the stored skins in agreement with the catalogue.</summary>
public static class SkinsHelper
{
    /// <summary>Makes sure that the defaults are owned, and that each selection is an owned skin of its category.</summary>
    public static void CleanupUnlockedSkinData(
        SkinDirectory skinDirectory, string defaultPopcornSkin, string defaultTapSkin, string defaultPotSkin)
    {
        var data = DataManager.Instance;
        var owned = data.GetStrings(PlayerDataKey.UnlockedSkins) ?? [];
        if (data.IsDamaged(PlayerDataKey.UnlockedSkins))
        {
            // Only an owned skin can be selected, so a selection vouches for what the damaged list may have lost.
            Vouch(PlayerDataKey.SelectedPopcornSkin, IsPopcornSkinValid);
            Vouch(PlayerDataKey.SelectedTapSkin, IsTapSkinValid);
            Vouch(PlayerDataKey.SelectedPotSkin, IsPotSkinValid);
        }

        foreach (var id in new[] { defaultPopcornSkin, defaultTapSkin, defaultPotSkin })
        {
            if (!owned.Contains(id))
                owned.Add(id);
        }

        data.SetStrings(PlayerDataKey.UnlockedSkins, owned);
        MendSelection(PlayerDataKey.SelectedPopcornSkin, IsPopcornSkinValid, defaultPopcornSkin);
        MendSelection(PlayerDataKey.SelectedTapSkin, IsTapSkinValid, defaultTapSkin);
        MendSelection(PlayerDataKey.SelectedPotSkin, IsPotSkinValid, defaultPotSkin);
        data.Save();

        void Vouch(string key, Func<string, SkinDirectory, bool> isValid)
        {
            var selected = data.GetString(key);
            if (isValid(selected, skinDirectory) && !owned.Contains(selected))
                owned.Add(selected);
        }

        void MendSelection(string key, Func<string, SkinDirectory, bool> isValid, string defaultSkin)
        {
            var selected = data.GetString(key);
            if (isValid(selected, skinDirectory) && owned.Contains(selected))
                return;

            // A skin that cannot be worn is replaced quietly, but text that names no skin at all is damage.
            if (selected.Length > 0 && skinDirectory.GetSkinDefinition(selected) is null)
                data.ReportDamage(key, "it names no skin", Loss.Whole);
            data.SetValue(key, defaultSkin);
        }
    }

    public static bool IsPopcornSkinValid(string skinID, SkinDirectory skinDirectory) => Holds(skinDirectory.PopcornSkins, skinID);

    public static bool IsTapSkinValid(string skinID, SkinDirectory skinDirectory) => Holds(skinDirectory.TapSkins, skinID);

    public static bool IsPotSkinValid(string skinID, SkinDirectory skinDirectory) => Holds(skinDirectory.PotSkins, skinID);

    private static bool Holds(IEnumerable<SkinDefinition> skins, string id) => skins.Any(skin => skin.ID == id);
}
