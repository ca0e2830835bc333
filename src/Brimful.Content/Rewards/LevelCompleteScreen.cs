/*
 * Builds the screen after a won level as a timeline of two animator states. The first plays the
 * cheer, uncovers the content and has the loot director present the coin kernels; on
 * SkinRewardTrigger the second swaps the coin stage for the skin stage and presents the skin
 * prize. The loot director links the two: the stages report the player's choices to it through
 * callbacks, and it holds the animator, the reward directors and the director that completes the
 * level.
 */
using Brimful.Common.Analytics;
using Brimful.Content.Levels;
using Brimful.LevelCompletion;
using Brimful.Levels;
using Brimful.Rewards;

namespace Brimful.Content.Rewards;

/// <summary>What follows a won level: a cheer over the last pot, the coin kernels, and a skin prize for those who can pay.</summary>
public static class LevelCompleteScreen
{
    /// <summary>Seconds for which the last pot's own score has the stage.</summary>
    private const float Delay = 0.45f;

    private const float CheerSeconds = 0.85f, SwapSeconds = 0.18f;

    public static void AddLevelCompleteScreen(this Node scene, LevelContext play)
    {
        var screen = scene.AddChild("LevelComplete");
        play.Show(screen, play.Won, Delay);
        screen.AddCanvas(CanvasOrder.Screen);
        var animator = screen.Add(new Animator { Unscaled = true });
        // The loader is made early because both directors take it, but its list is filled only
        // after the coin stage exists.
        var loader = play.Preload(screen.Add(new ChildLoader { Animator = animator }));
        screen.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "LevelComplete" });

        // Lies beneath everything else on the screen and keeps touches from reaching the pot, even
        // while the cheer plays.
        screen.AddGroup("Shield").Blocking();
        var cheer = screen.AddChild("Cheer", node => AddCheer(node, play)).At(0, 60);
        var backdrop = screen.AddPrizeBackdrop().Hidden();
        var content = screen.AddGroup("Content", node => node.AddBalances());
        var levelHeadline = AddLevelHeadline(content.Node, play);
        var skinHeadline = content.Node.AddHeadline(PrizeScreens.Headline("MYSTERY", "SKIN PRIZE")).Hidden().Node;

        // The stages need callbacks into the director, and the director needs the finished stages.
        // The callbacks therefore capture this variable, which is null until AddDirectors returns;
        // they must not be called before then.
        LevelCompleteLootDirector? loot = null;
        var coins = AddCoinStage(content.Node, () => loot!.ProcessCoinRewardAccepted());
        var skins = PrizeStage.AddSkinStage(content.Node, _ => loot!.LoadNextLevel()).Hidden();
        loot = AddDirectors(screen, play, loader, coins, skins);
        // Only those visualizers that are loaders themselves are added; others are passed over.
        loader.Loaders.AddRange([.. coins.RewardStage.PrizeKernelButtons, .. coins.RewardVisualizers.OfType<ILoader>()]);

        // Once the player has chosen to go on, no click may follow, least of all one that buys.
        loot.StateChanged += _ => content.Interactable = loot.State != LevelCompleteLootDirectorState.ShutDown;

        // The origin of the whole reveal, so a change to CheerSeconds moves it together. At 0.85
        // the backdrop appears, at 0.95 the cheer has shrunk to nothing and the coin stage comes
        // on, and at 1.21 the headline has settled. The cheer's node goes off at 1.1, after it has
        // vanished.
        const float In = CheerSeconds;
        var coinGroup = coins.Node.Get<CanvasGroup>();
        var winning = animator.State("Coins")
            .Event(0, screen.AddSound(RewardSounds.LevelWon, group: Mix.Interface).Play)
            .Active(cheer, (0, true), (In + 0.25f, false))
            .Scale(cheer, (0, 0), (0.16f, 1.15f), (0.28f, 1), (In - 0.08f, 1.04f), (In + 0.1f, 0))
            .Active(backdrop.Node, (0, false), (In, true))
            .Alpha(backdrop, (In, 0), (In + 0.22f, 1))
            .Alpha(content, (In, 0), (In + 0.15f, 1))
            .Scale(levelHeadline, (In + 0.05f, 0), (In + 0.23f, 1.12f), (In + 0.36f, 1))
            .Active(coins.Node, (0, false), (In + 0.1f, true))
            .Event(In + 0.1f, loot.PresentCoinRewards);
        // Sets the cheer off and the backdrop on again, so this state does not rely on the first
        // having run to its end. The coins fade for 0.18 seconds, then the stages change places,
        // and the skin rewards are presented at that same moment, when their stage is active.
        var buying = animator.State("Skin")
            .Active(cheer, false).Active(backdrop.Node)
            .Alpha(coinGroup, (0, 1), (SwapSeconds, 0))
            .Scale(levelHeadline, (0, 1), (SwapSeconds, 0))
            .Active(coins.Node, (0, true), (SwapSeconds, false))
            .Active(skins.Node, (0, false), (SwapSeconds, true))
            .Active(skinHeadline)
            .Scale(skinHeadline, (SwapSeconds, 0), (SwapSeconds + 0.18f, 1.12f), (SwapSeconds + 0.3f, 1))
            .Event(SwapSeconds, loot.PresentSkinRewards);
        winning.To(buying).On(LevelCompleteLootDirector.SkinRewardTrigger);
    }

    private static void AddCheer(Node cheer, LevelContext play)
    {
        cheer.AddRays(820, Color.White.WithAlpha(0.4f), rests: true);
        cheer.Add(new LevelCompleteTextSetter
        {
            Label = cheer.AddLabel("", PrizeScreens.HeadlineStyle with { Size = 104 }, 660),
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
        });
    }

    /// <summary>
    /// Returns the node rather than the label, since the timeline scales it. The level takes the
    /// place of {0} in the format.
    /// </summary>
    private static Node AddLevelHeadline(Node parent, LevelContext play)
    {
        var label = parent.AddHeadline("");
        return label.Node.Add(new LevelCompleteText
        {
            Label = label,
            Format = PrizeScreens.Headline("LEVEL {0}", "COMPLETE"),
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
        }).Node;
    }

    /// <summary>
    /// Accept is called when the player collects. The stage locks itself at that click and opens
    /// again when the reward director changes state.
    /// </summary>
    private static LevelCompleteRewardSetDirector AddCoinStage(Node parent, Action accept)
    {
        var stage = new PrizeStage(parent, "CoinStage", PrizeKernel.CoinShell);
        var doubler = stage.AfterPop.AddButton("Double", Paint.Green, 400, 112, Icons.Video).At(0, PrizeStage.UpperButtonY).Pulsing(0.04f);
        var collect = stage.AfterPop.AddButton("Collect", Paint.Violet, 300, 88).At(0, PrizeStage.LowerButtonY).OnBackKey();
        // The director gets both sources of coins: fixed sums for certain levels, such as 25 for
        // index 0 and 60 for index 9, and weighted rolls for the rest.
        var director = stage.Direct(new LevelCompleteRewardSetDirector
        {
            RewardStage = stage.Stage,
            RewardVisualizers = [stage.Prizes.AddCoinPrize()],
            CoinRewardDirectory = Economy.FixedLevelCoins,
            CoinRewardSetGenerator = Economy.LevelCoins,
            DoubleCoinAdButton = doubler,
            DoubleCoinDelay = 0.25f,
        });
        doubler.OnClick(director.LaunchCoinDoubleAd);
        // Reopens this stage's own group at each change of state. The lock that the loot
        // director's shutdown puts on the whole content is separate and is not lifted here.
        director.StateChanged += _ => stage.Group.Interactable = true;
        collect.OnClick(() =>
        {
            // Locks before accepting, so a second click cannot accept twice, and so a change of
            // state caused by accepting is not overruled by a late lock.
            stage.Group.Interactable = false;
            accept();
        });
        return director;
    }

    /// <summary>
    /// The screen must already carry its Animator, which is looked up here. The inner
    /// LevelCompleteDirector is added to the screen first, as it is an argument of the outer one,
    /// and both share one loader.
    /// </summary>
    private static LevelCompleteLootDirector AddDirectors(
        Node screen, LevelContext play, ChildLoader loader, LevelCompleteRewardSetDirector coins, SkinRewardSetDirector skins)
    {
        var loot = screen.Add(new LevelCompleteLootDirector
        {
            Loader = loader,
            Animator = screen.Get<Animator>(),
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
            CoinRewardSetDirector = coins,
            SkinRewardSetDirector = skins,
            SkinRewardSetGenerator = Economy.SkinPrizes,
            LevelCompleteDirector = screen.Add(new LevelCompleteDirector
            {
                Loader = loader,
                LevelSceneDirector = play.SceneDirector,
                LevelDirectory = LevelCatalog.Directory,
                ActiveLevelDefinition = play.Level,
                Snapshot = Mix.LevelComplete,
                SnapshotManager = Mix.Snapshots,
            }),
        });
        screen.Add(new LevelCompleteCoinAnalyticsRegisterer { Director = loot, RewardSetDirector = coins });
        return loot;
    }
}
