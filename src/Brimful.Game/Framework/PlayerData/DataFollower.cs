namespace Brimful.Common.PlayerData;

/// <summary>Refreshes when activated and, while active, after every save that has written one of its keys.</summary>
public abstract class DataFollower(params string[] followedKeys) : Component
{
    protected abstract void Refresh();

    protected override void OnActivated()
    {
        Refresh();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDeactivated() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Overlaps(followedKeys))
            Refresh();
    }
}
