/*
 * Subscribes to the player data between activation and deactivation, and has the subclass redraw
 * when its key is among those changed.
 */
namespace Brimful.UI;

/// <summary>Follows one key of the player's data while it is active.</summary>
public abstract class DataView : Component
{
    public required string DataKey { get; init; }

    protected int StoredValue => DataManager.Instance.GetInt(DataKey);

    public abstract void UpdateCounterValue();

    /// <summary>
    /// Draws nothing, so a subclass shows the current value itself and calls this base method to
    /// hear of later changes.
    /// </summary>
    protected override void OnActivated() => DataManager.Instance.DataChanged += OnDataChanged;

    protected override void OnDeactivated() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(DataKey))
            UpdateCounterValue();
    }
}
