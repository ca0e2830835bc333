/*
 * Makes two scenes out of buttons. Prizes puts one launcher for each reward dialog on the kitchen
 * node, and its bench sets the amounts and the skin that the launchers use when pressed. LogChecks
 * does the same with small testers whose results go to the log. Neither opens or logs anything
 * until a button is pressed.
 */
using Brimful.Content.Offers;
using Brimful.Content.Rewards;
using Brimful.Content.Skins;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.Launchers;
using Brimful.DevTools.LogChecks;

namespace Brimful.DevTools.DebugScenes;

/// <summary>The scenes that are all buttons.</summary>
internal static class PrizeScenes
{
    public static readonly Scene Prizes = new(nameof(Prizes), scene =>
    {
        var node = scene.AddKitchen();
        var coinKernels = node.Add(new CoinKernelsLauncher { Dialog = RewardDialogs.CoinKernels, RewardSetGenerator = Economy.VideoCoins });
        var skinKernels = node.Add(new SkinKernelsLauncher { Dialog = RewardDialogs.SkinKernels, RewardSetGenerator = Economy.SkinPrizes });
        var coins = node.Add(new CoinPrizeLauncher { Dialog = RewardDialogs.Coins, RewardCoins = 50 });
        var gems = node.Add(new GemPrizeLauncher { Dialog = RewardDialogs.Gems, Gems = 3 });
        var prize = node.Add(new SkinPrizeLauncher { Dialog = RewardDialogs.SkinAwarded, SkinDirectory = SkinCatalog.Directory });
        var purchase = node.Add(new SkinPurchaseLauncher { Dialog = RewardDialogs.SkinPurchased, SkinDirectory = SkinCatalog.Directory });
        var daily = node.Add(new PeriodicDropLauncher { Dialog = DailyOfferDialog.Template });

        var bench = new Bench(scene, "Prize launchers");
        bench.AddDataOptions();
        bench.Root.AddArea("Balances", Canvas.Width, 100).At(0, -90).AddBalances();

        // Popcorn, tap and pot skins form one list, so the single "Skin" number runs through all
        // three kinds in this order.
        string[] skins = [.. PopcornSkins.All, .. TapSkins.All, .. PotSkins.All];
        var (skin, card) = (0, bench.Root.AddSkinCard(240, hasName: true).At(0, 130));
        // Fills the card only once it has been created. The number control calls Choose later on.
        card.Node.OnStart(() => Choose(0));
        // The controls work in floats, so counts are cast back to int, which drops any fraction.
        bench.AddNumbers(
            ("Coins", new SettingControl(() => coins.RewardCoins, count => coins.RewardCoins = (int)count) { Increment = 25 }),
            ("Gems", new SettingControl(() => gems.Gems, count => gems.Gems = (int)count) { Increment = 1 }),
            ("Skin", new SettingControl(() => skin, Choose) { Increment = 1 }));
        // The skin prize needs a lambda, so that skins[skin] is read at the press and follows the
        // latest choice.
        bench.AddActions(("Coin prize", coins.Launch), ("Gem prize", gems.Launch), ("Skin prize", () => prize.Launch(skins[skin])));
        bench.AddActions(("Coin kernels", coinKernels.Launch), ("Skin kernels", skinKernels.Launch));
        bench.AddActions(("Purchase", () => purchase.Launch(skins[skin])), ("Daily offer", daily.Launch));

        void Choose(float number)
        {
            // Wraps the number to the list's length, so stepping past either end comes round to
            // the other and the index stays valid. With 10 skins, 10 becomes 0.
            skin = (int)Maths.Wrap(number, skins.Length);
            card.SetDefinition(SkinCatalog.Directory.GetSkinDefinition(skins[skin])!);
        }
    });

    public static readonly Scene LogChecks = new(nameof(LogChecks), scene =>
    {
        var node = scene.AddKitchen();
        // Starts on a half, where rounding rules part: 2.5 goes to 2 if halves go to the even
        // number and to 3 if they go up, while its ceiling is 3 either way.
        var rounding = node.Add(new NumericRoundingTest { TestNumber = 2.5f });
        // The weights add up to 4, so 4000 trials should give about 1000 of "one" and 3000 of
        // "three".
        var weights = node.Add(new WeightedRandomizerTest { ItemWeights = [new("one", 1), new("three", 3)], Trials = 4000 });
        var version = node.Add<AppBuildNumberTester>();
        // The reporter makes its node persist, so one from an earlier visit may still exist and is
        // used again. A new one gets its own child node, as on the kitchen node it would keep the
        // whole kitchen alive.
        var consent = Stage.Find<TargetedDataReporter>() ?? scene.AddChild("Consent").Add<TargetedDataReporter>();

        var bench = new Bench(scene, "Log checks");
        bench.AddNumbers(
            ("Number", new SettingControl(() => rounding.TestNumber, number => rounding.TestNumber = number) { Increment = 0.25f }),
            ("Trials", new SettingControl(() => weights.Trials, trials => weights.Trials = (int)trials) { Increment = 1000 }));
        bench.AddActions(("Round", rounding.Test), ("Pick", weights.Test), ("Version", version.Test));
        bench.AddActions(("Is targeted", consent.Report), ("Has targeted key", consent.ReportHasKey));
    });
}
