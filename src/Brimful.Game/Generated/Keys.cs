namespace Brimful.Generated;

/// <summary>Text keys, among them those that the key-value pairs of a skin may use.</summary>
public static class Keys
{
    public const string FlakeVocalIcon = "FlakeVocalIcon";
    public const string NoInternetTitle = "Error";
    public const string NoInternetMessage = "No Internet connection found";
    public const string LevelCompletedMessage = "LevelCompleted";
    public const string LevelCompleted = "LevelCompleted";

    public static IReadOnlyList<string> All { get; } =
    [
        FlakeVocalIcon, NoInternetTitle, NoInternetMessage, LevelCompletedMessage, LevelCompleted, "LevelSkinUnlock",
    ];
}
