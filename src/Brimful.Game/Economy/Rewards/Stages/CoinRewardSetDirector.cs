/*
 * Subscribes Pay to its own RewardGranted, so the chosen coins are recorded, added and saved at
 * the burst.
 */
namespace Brimful.Rewards;

/// <summary>Pays the coins in the chosen kernel.</summary>
public sealed class CoinRewardSetDirector : RewardSetDirector
{
    public static void Pay(RewardData reward)
    {
        var data = DataManager.Instance;
        data.AddCoinRewardToHistory(reward);
        data.AddCoins(reward.Value);
        data.Save();
    }

    protected override void OnCreate()
    {
        // The base hooks up the kernel clicks, without which no pick would start.
        base.OnCreate();
        RewardGranted += (_, reward) => Pay(reward);
    }
}
