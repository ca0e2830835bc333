namespace Brimful.Collectables;

/// <summary>A director whose badge counts on from the stored coin balance.</summary>
public sealed class CoinNotificationAbsorptionDirector : NotificationAbsorptionDirector
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBalance();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDisposed()
    {
        DataManager.Instance.DataChanged -= OnDataChanged;
        base.OnDisposed();
    }

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.Coins))
            ShowBalance();
    }

    // The last pot of a level is banked before its coins have flown. They still fly, and make up the difference.
    private void ShowBalance()
    {
        AbsorptionManager.ClearAll();
        AbsorptionCounter.SetValue(DataManager.Instance.GetInt(PlayerDataKey.Coins) - AwaitingValue, tween: false);
    }
}
