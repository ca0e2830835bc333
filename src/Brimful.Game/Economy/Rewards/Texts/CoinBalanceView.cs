namespace Brimful.Rewards;

/// <summary>Something that shows the saved coin balance, and follows it while active.</summary>
public abstract class CoinBalanceView : Component
{
    protected abstract void Show(int coins);

    protected override void OnActivated()
    {
        DataManager.Instance.DataChanged += OnDataChanged;
        Refresh();
    }

    protected override void OnDeactivated() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.Coins))
            Refresh();
    }

    private void Refresh() => Show(DataManager.Instance.GetInt(PlayerDataKey.Coins));
}
