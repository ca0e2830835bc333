/*
 * Gives the reward tests direct ways to set a balance, own skins, open dialogs and win a level,
 * and to click buttons as a hasty player would. Changes to the player data are saved at once, so
 * the game sees them before the next step.
 */
using Brimful.Content.Rewards;
using Brimful.Content.Tests.Levels;
using Brimful.Rewards;

namespace Brimful.Content.Tests.Rewards;

/// <summary>The whole game, with shortcuts to its prizes.</summary>
public abstract class PrizeFixture : LevelFixture
{
    protected static List<string> Owned => Data.GetStrings(PlayerDataKey.UnlockedSkins) ?? [];

    protected static List<RewardData> SkinHistory => Data.GetRewardHistory(PlayerDataKey.SkinRewardHistory);

    protected static T Open<T>(Template dialog) where T : class => GlobalPoolManager.Instance[dialog].Spawn<T>();

    protected static bool Shows(string text) =>
        Stage.FindAll<Label>().Any(label => label.IsActiveAndEnabled && label.Text == text);

    protected static void SetCoins(int coins)
    {
        Data.SetValue(PlayerDataKey.Coins, coins);
        Data.Save();
    }

    protected static void OwnEveryPrize()
    {
        Data.SetStrings(PlayerDataKey.UnlockedSkins, Economy.Availability.RewardSkinDefinitions.Select(skin => skin.ID));
        Data.Save();
    }

    /// <summary>
    /// Winning level 2 means launching with one level completed. The coins are set before the win
    /// state is entered, so that the screen counts from them.
    /// </summary>
    protected void Win(int level, int coins)
    {
        Launch(completedLevels: level - 1);
        SetCoins(coins);
        Director.StateManager.SetState(Director.LevelWinState);
    }

    protected void Await(string button) => Assert.True(Runtime.RunUntil(() => Reach.Find(button) is not null, 10), $"No \"{button}\".");

    /// <summary>Clicks them all within one frame, and then for some frames more, with the back key if asked.</summary>
    protected void Mash(string[] buttons, int frames = 6, bool back = false)
    {
        Await(buttons[0]);
        // The buttons are looked up once, before the first click, so those that vanish keep being
        // clicked. They must all exist when the first one appears, or the lookup throws.
        var targets = buttons.Select(name => Reach.Find(name)!.Value).ToList();
        for (var i = 0; i < frames; i++)
        {
            targets.ForEach(target => target.Click());
            if (back)
                PlayerInput.ReleaseBack();
            Runtime.Frame();
        }
    }
}
