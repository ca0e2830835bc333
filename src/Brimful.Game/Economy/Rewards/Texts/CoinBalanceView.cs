namespace Brimful.Rewards;

/// <summary>Something that shows the saved coin balance, and follows it while active.</summary>
public abstract class CoinBalanceView() : DataFollower(PlayerDataKey.Coins)
{
    protected abstract void Show(int coins);

    protected sealed override void Refresh() => Show(DataManager.Instance.GetInt(PlayerDataKey.Coins));
}
