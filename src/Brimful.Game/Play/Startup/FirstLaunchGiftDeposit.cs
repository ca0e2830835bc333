/*
 * Adds the coins, sets a stored flag and saves, so that later launches find the flag and pay
 * nothing; the node is destroyed either way.
 */
namespace Brimful.Startup;

/// <summary>Pays a new player's first coins, once.</summary>
public sealed class FirstLaunchGiftDeposit : Component
{
    public int CoinsToGift { get; init; }

    protected override void OnCreate()
    {
        var data = DataManager.Instance;
        if (!data.GetBool(PlayerDataKey.FirstLaunchGift))
        {
            data.AddCoins(CoinsToGift);
            data.SetValue(PlayerDataKey.FirstLaunchGift, true);
            data.Save();
        }

        Node.Destroy();
    }
}
