namespace Brimful.Skins;

/// <summary>
/// Warns before the flashing popcorn skin is worn, and puts the skin before it back if the player declines.
/// It watches the stored selection, so no screen that selects a skin needs to know of it.
/// </summary>
public sealed class PhotosensitiveEpilepsyWarningActivator : Component
{
    private string _lastSelectedSkinID = "";

    public required DefaultSkins DefaultSkins { get; init; }

    public required string PromptTitle { get; init; }

    public required string PromptMessage { get; init; }

    private static string SelectedSkinID => DataManager.Instance.GetString(PlayerDataKey.SelectedPopcornSkin);

    protected override void OnStart()
    {
        _lastSelectedSkinID = SelectedSkinID is "" ? DefaultSkins.PopcornSkinID : SelectedSkinID;
        DataManager.Instance.DataChanged += InstanceOnDataChanged;
    }

    protected override void OnDisposed() => DataManager.Instance.DataChanged -= InstanceOnDataChanged;

    private void InstanceOnDataChanged(object sender, HashSet<string> keys)
    {
        if (!keys.Contains(PlayerDataKey.SelectedPopcornSkin))
            return;

        var id = SelectedSkinID;
        if (id == PopcornSkins.dub && id != _lastSelectedSkinID)
            PromptLauncher.Instance!.Launch(PromptTitle, PromptMessage, PromptButton.AcceptReject).AddCallback(PromptCallback);
        else
            _lastSelectedSkinID = id;
    }

    private void PromptCallback(bool isAccepted)
    {
        if (isAccepted)
        {
            _lastSelectedSkinID = SelectedSkinID;
            return;
        }

        DataManager.Instance.SetValue(PlayerDataKey.SelectedPopcornSkin, _lastSelectedSkinID);
        DataManager.Instance.Save();
    }
}
