/*
 * Follows the game from launch to the first pot: the cover with the level number, the launch gift,
 * the adjustment of old progress and the change to a level in another scene. Stored values are
 * written before the privacy scene is loaded, because the launch reads them on its way through.
 * Running the game until a condition holds then catches the moments between the start of the cover
 * and its end.
 */
using Brimful.Content.Levels;
using Brimful.Content.Skins;
using Brimful.Content.Startup;
using Brimful.Levels;
using Brimful.Startup;

namespace Brimful.Content.Tests.Levels;

public sealed class StartupTests : LevelFixture
{
    // A launch that has shown nothing yet covers at once; one that asked the privacy questions first rises over them.
    [Theory]
    [InlineData(-7, 1, 0)]
    [InlineData(11, 12, 40)]
    [InlineData(9000, 40, 0)]
    public void TheCoverShowsTheNextLevelFromItsFirstFrameAndLiftsOnlyOnceItHasBegun(int completed, int number, int framesShown)
    {
        // The stored count is brought into the range of the catalogue: -7 gives level 1, 11 gives
        // level 12 and 9000 gives level 40.
        Data.SetValue(PlayerDataKey.CompletedLevelCount, completed);
        Viewport.FramesShown = framesShown;
        var log = new List<string>();
        Log.Sink = (_, line) => log.Add(line);
        Stage.Load(Scenes.Privacy);
        Assert.True(Runtime.RunUntil(() => Stage.Find<StartupDirector>() is not null));
        var cover = Stage.Find<StartupDirector>()!.LevelScreenMask;
        var carton = cover.Node.GetChild("Carton");
        var wasPlaying = false;
        var showedAnotherNumber = false;
        // Records, at the moment the cover begins to lift, whether the director already has a
        // state. Reading it after the cover is gone would not show the order.
        cover.StartedUnmasking += _ => wasPlaying = Director.StateManager.State is not null;

        Assert.True(Runtime.RunUntil(() =>
        {
            // Runs with every check of the wait and keeps a wrong number once seen. The label
            // counts while the carton is active and higher than one canvas height below the
            // centre, so text set before it comes into view is ignored.
            showedAnotherNumber |= carton.IsActiveInHierarchy && carton.LocalPosition.Y > -Canvas.Height && cover.Label.Text != $"{number}";
            return cover.IsMasked;
        }));
        Assert.False(showedAnotherNumber);
        Assert.Equal($"{number}", cover.Label.Text);
        Assert.True(Runtime.RunUntil(() => !cover.IsAlive));
        Assert.True(wasPlaying);

        // What the window's start-up is measured by.
        Assert.Single(log, line => line.StartsWith("The cover lifted ", StringComparison.Ordinal) && line.EndsWith(" s after launch", StringComparison.Ordinal));
        Assert.Equal(number - 1, LevelCatalog.Directory.GetLevelIndex(LevelCatalog.Active.LevelDefinition));
    }

    [Theory]
    [InlineData(0, InitializationScene.GiftCoins)]
    [InlineData(1, 0)]
    public void TheGiftIsPaidOnceAndEveryLaunchIsCounted(int earlierLaunches, int gift)
    {
        Data.SetValue(PlayerDataKey.LaunchCount, earlierLaunches);
        // A first launch has neither an earlier count nor the gift flag and pays the gift. With
        // one earlier launch the flag is set, nothing is paid and the count goes to 2.
        Data.SetValue(PlayerDataKey.FirstLaunchGift, earlierLaunches > 0);

        LaunchLevelFour();

        Assert.Equal((gift, earlierLaunches + 1), (Coins, Data.GetInt(PlayerDataKey.LaunchCount)));
    }

    [Theory]
    [InlineData("2.0.21", 3, false)]
    [InlineData("2.0.22", 10, false)]
    [InlineData("2.0", 10, false)]
    [InlineData("2.0.21", 10, true)]
    public void OnlyProgressFromBeforeTheRestructuringIsLoweredAndThePlayerIsTold(string version, int completed, bool isListCutShort)
    {
        var popcorn = SkinCatalog.Directory.PopcornSkins.Take(3).Select(skin => skin.ID).ToList();
        Data.SetStrings(PlayerDataKey.UnlockedSkins, [.. popcorn, popcorn[0], SkinCatalog.Defaults.TapSkinID]);
        // Cuts the stored list off after 20 characters, leaving it damaged. Progress then stays at
        // 10 even for 2.0.21, the version for which an intact list lowers it to 3.
        if (isListCutShort)
            Data.SetValue(PlayerDataKey.UnlockedSkins, Data.GetString(PlayerDataKey.UnlockedSkins)[..20]);
        Data.SetValue(DataManager.AppVersion, version);
        Launch(completedLevels: 10);

        Assert.Equal(completed, Data.GetInt(PlayerDataKey.CompletedLevelCount));
        Assert.Equal(completed == 10, Stage.Find<Prompt>() is null);
        if (completed == 10)
            return;

        Assert.Equal("Level progress adjusted from 10 to 3 due to restructuring.", Stage.Find<Prompt>()!.Message.Text);
        Runtime.Press("OK");
        // Inactive prompts are included, so hiding the prompt is not enough; it has to leave the
        // stage.
        Assert.True(Runtime.RunUntil(() => Stage.Find<Prompt>(includeInactive: true) is null));
    }

    [Fact]
    public void ALevelInAnotherSceneIsLoadedBehindTheCoverWithoutAnAd()
    {
        LaunchLevelFour();
        var old = SceneDirector;
        // The argument is a zero-based index, so 5 loads level-6. The old director is kept in a
        // variable because the lookup would find the new one.
        LevelSceneLoader.Instance!.Load(5);

        Assert.True(Runtime.RunUntil(() => !LevelSceneLoader.Instance.IsLoading));
        Assert.False(old.IsAlive);
        AwaitPot();
        Assert.Equal("level-6", LevelCatalog.Active.LevelDefinition.ID);
    }
}
