using Brimful.Skins;

namespace Brimful.Startup;

/// <summary>
/// Lowers progress saved before the levels were restructured to the number of popcorn skins owned. It must be created before anything
/// saves, because a save overwrites the stored version.
/// </summary>
public sealed class LevelProgressionLegacyAdjuster : Component
{
    private const int LastLegacyVersionCode = 20021;

    private string? _messageToShow;

    public required SkinDirectory SkinDirectory { get; init; }

    protected override void OnCreate()
    {
        var data = DataManager.Instance;
        if (!Helper.GetApplicationVersionCode(data.GetString(DataManager.AppVersion), out var version) || version > LastLegacyVersionCode)
            return;

        // What a damaged list has lost is no measure of the progress.
        if (data.GetStrings(PlayerDataKey.UnlockedSkins) is not { } unlocked || data.IsDamaged(PlayerDataKey.UnlockedSkins))
            return;

        var owned = SkinDirectory.PopcornSkins.Count(skin => unlocked.Contains(skin.ID));
        var completed = data.GetInt(PlayerDataKey.CompletedLevelCount);
        if (owned >= SkinDirectory.PopcornSkins.Count || owned >= completed)
            return;

        data.SetValue(PlayerDataKey.CompletedLevelCount, owned);
        data.Save();
        _messageToShow = $"Level progress adjusted from {completed} to {owned} due to restructuring.";
    }

    protected override void OnStart()
    {
        if (_messageToShow is null || PromptLauncher.Instance is not { } launcher)
            return;

        // This scene is over before the cover lifts, and the player has yet to read the message.
        var prompt = launcher.Launch("Update", _messageToShow, PromptButton.Accept).Node;
        prompt.SetParent(null);
        prompt.Persist();
    }
}
