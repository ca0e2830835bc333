/*
 * Overwrites or wipes the stored player data on demand, and writes each change out at once. Two of
 * the methods go through DataManager, while the wipe goes straight to the preferences.
 */
namespace Brimful.DevTools.ControlPanel;

/// <summary>The debug console's ways to change the player's data.</summary>
public static class DebugConsoleOptions
{
    public static void SetCoinsToZero()
    {
        DataManager.Instance.SetValue(PlayerDataKey.Coins, 0);
        DataManager.Instance.Save();
    }

    public static void UnlockAllSkins()
    {
        // Replaces the stored list with popcorn, tap and pot skins joined in one.
        DataManager.Instance.SetStrings(PlayerDataKey.UnlockedSkins, [.. PopcornSkins.All, .. TapSkins.All, .. PotSkins.All]);
        DataManager.Instance.Save();
    }

    public static void ClearAllData()
    {
        App.Current.Preferences.DeleteAll();
        App.Current.Preferences.Flush();
    }
}
