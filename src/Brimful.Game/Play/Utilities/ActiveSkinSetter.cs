/*
 * Writes the popcorn, tap and pot skin ids into the shared ActiveSkin, at creation and again when
 * a stored selection changes. For each of the three, a switch picks between the player's stored
 * selection and a custom id set on the component. The subscription to the data manager lasts until
 * disposal.
 */
namespace Brimful.Skins;

/// <summary>Keeps the skins in play as the player has selected them, or as authored.</summary>
public sealed class ActiveSkinSetter : Component
{
    private static readonly string[] SelectionKeys =
        [PlayerDataKey.SelectedPopcornSkin, PlayerDataKey.SelectedTapSkin, PlayerDataKey.SelectedPotSkin];

    public required ActiveSkin ActiveSkin { get; init; }

    /// <summary>Stands in for a selection that was never stored, as in a scene that is started without the start-up jobs.</summary>
    public DefaultSkins? DefaultSkins { get; init; }

    public bool ActivateSelectedPopcorn { get; init; } = true;

    public string CustomPopcornSkin { get; init; } = "";

    public bool ActivateSelectedTap { get; init; } = true;

    public string CustomTapSkin { get; init; } = "";

    /// <summary>
    /// Together with the custom lid id, this decides the pot's skin: Refresh pairs it with the
    /// stored pot selection.
    /// </summary>
    public bool ActivateSelectedLid { get; init; } = true;

    public string CustomLidSkin { get; init; } = "";

    public void Refresh()
    {
        ActiveSkin.Popcorn = ActivateSelectedPopcorn
            ? Selected(PlayerDataKey.SelectedPopcornSkin, DefaultSkins?.PopcornSkinID)
            : CustomPopcornSkin;
        ActiveSkin.Tap = ActivateSelectedTap ? Selected(PlayerDataKey.SelectedTapSkin, DefaultSkins?.TapSkinID) : CustomTapSkin;
        ActiveSkin.Pot = ActivateSelectedLid ? Selected(PlayerDataKey.SelectedPotSkin, DefaultSkins?.PotSkinID) : CustomLidSkin;
    }

    protected override void OnCreate()
    {
        Refresh();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDisposed() => DataManager.Instance.DataChanged -= OnDataChanged;

    /// <summary>
    /// A stored id wins unless it is null or empty. Then the default is used, or an empty string
    /// where no defaults are set, so the result is never null.
    /// </summary>
    private static string Selected(string key, string? fallback) =>
        DataManager.Instance.GetString(key) is { Length: > 0 } id ? id : fallback ?? "";

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        // Other stored values change too, and those are ignored; one changed selection rewrites
        // all three ids.
        if (keys.Overlaps(SelectionKeys))
            Refresh();
    }
}
