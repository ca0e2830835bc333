namespace Brimful.Common.AppServices;

public static class GameHelper
{
    /// <summary>This game's name among the store pages of the configuration.</summary>
    public const string StoreName = "Brimful";

    /// <summary>Whether the configured store has a page for that app.</summary>
    public static bool HasStorePage(string app) => App.Current.Config.StoreAddress(app, App.Current.Config.Store) != "";

    /// <summary>Opens this game's page in the configured store. False when there is none to open.</summary>
    public static bool LaunchAppRate() => App.Current.OpenStorePage(StoreName);
}
