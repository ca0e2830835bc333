/*
 * Tests what the level's HUD and backdrop show as pots end, levels reload, the camera pans and
 * saved data changes. A test launches a level, gives verdicts through EndPots or sets stored
 * values, and then runs frames, because the shown score follows the real one only with time.
 * Score, Shown and Fill look their nodes up at each read, so they hold good after a reload.
 */
using Brimful.Backgrounds;
using Brimful.Content.Play;
using Brimful.Content.Skins;
using Brimful.Content.Tests.Levels;
using Brimful.FailCounters;
using Brimful.Levels;
using Brimful.Popups;
using Brimful.UI;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Hud;

public sealed class LevelHudTests : LevelFixture
{
    private static string Score => Stage.Find<ScoreVisualizer>()!.Text.Text;

    /// <summary>
    /// SingleOrDefault throws if there are several popups, so each read also checks that at most
    /// one is up.
    /// </summary>
    private static Popup? Shown => Stage.FindAll<Popup>().SingleOrDefault();

    private static float Fill => Stage.Find<Meter>()!.FrontFill.Width / Stage.Find<Meter>()!.FillArea.Width;

    [Fact]
    public void EachVerdictHasItsPopupAndTheScoreCountsUp()
    {
        Launch(completedLevels: 5);
        EndPots(Underfill);
        Assert.Equal("Not full!", Shown?.Node.Name);
        EndPots(Overfill);
        Assert.Equal("Too much!", Shown?.Node.Name);

        // The failure outranks it for as long as it shows.
        EndPots(Perfect);
        Assert.Equal("Too much!", Shown?.Node.Name);
        // The perfect pot is worth 2, but the label starts at 0 and must pass through 1 on its
        // way.
        Assert.Equal("0", Score);
        Assert.True(Runtime.RunUntil(() => Score == "1"));
        Runtime.Run(3);
        Assert.Equal(("2", null), (Score, Shown));
        // The meter shows the share of the target score: 2 points of 8 would fill a quarter.
        Assert.Equal(2f / SceneDirector.ActiveLevelDefinition.LevelDefinition.Score, Fill, 0.001f);

        EndPots(Passed);
        Assert.Equal("+2", Shown?.Node.GetInChildren<Label>().Text);
        EndPots(Perfect);
        Assert.Equal("Perfect", Shown?.Node.Name);
    }

    [Fact]
    public void ReloadingResetsEverythingForTheNewLevel()
    {
        LaunchLevelFour();
        EndPots(Passed, Passed);
        PlayData.Revives.SetValue(1);
        Runtime.Run(2);
        // Kept across the reload, so the check at the end finds these same lamps switched off
        // again.
        var lamps = Stage.Find<FailureCounterVisualizer>()!.FailurePointVisualizers;
        Assert.Equal([true, false], lamps.Select(lamp => lamp.On.IsActiveAndEnabled));

        // The last level has no next one, so its number equals the count of levels and the next
        // label must be hidden.
        var last = SceneDirector.LevelDirectory.LevelDefinitions[^1];
        SceneDirector.ActiveLevelDefinition.LevelDefinition = last;
        SceneDirector.LoadActiveLevel();
        // The two passes had raised the score, so it is 0 only once the new level has reset it.
        // One more frame lets the HUD follow.
        Assert.True(Runtime.RunUntil(() => PlayData.Score.Value == 0));
        Runtime.Frame();

        var numbers = Stage.Find<LevelProgressIndexTextManager>()!;
        Assert.Equal(("0", 0f), (Score, Fill));
        Assert.Equal($"{SceneDirector.LevelDirectory.Count}", numbers.CurrentLevelLabel.Text);
        Assert.False(numbers.NextLevelLabel.Node.IsActive);
        Assert.Equal($"{last.Score}", Stage.Find<LevelProgressScoreManager>()!.TargetScoreText.Text);
        Assert.DoesNotContain(lamps, lamp => lamp.On.Node.IsActive);
        // Single also proves that the old level's backdrop is gone.
        Assert.Equal(last.Background, Assert.Single(Stage.FindAll<Background>()).Node.Name);
    }

    [Fact]
    public void TheBackgroundCoversTheViewHoweverFarTheCameraPans()
    {
        LaunchLevelFour();
        var (camera, backgrounds, first) = (Camera.Main!, Stage.Find<BackgroundManager>()!, Stage.Find<Background>()!);
        Assert.Equal(PlayField.CameraHeight, camera.Node.Position.Y, 0.01f);
        for (var x = -30f; x < 200; x += 3.3f)
        {
            camera.Node.Position = camera.Node.Position with { X = x };
            Runtime.Frame();
            // The same Background object must reach past both edges of the view at every step,
            // from -30 to nearly 200.
            Assert.True(first.Sprite.Bounds.Left < camera.Bounds.Left && first.Sprite.Bounds.Right > camera.Bounds.Right, $"At {x}");
        }

        backgrounds.SetBackground(backgrounds.BackgroundID);
        Runtime.Frame();
        // Setting the ID that is already shown must keep the object, not build a new one.
        Assert.Same(first, Stage.Find<Background>());

        var color = camera.Background;
        backgrounds.SetBackground("nowhere");
        Runtime.Frame();
        // An unknown ID takes the backdrop away but leaves the camera's colour as it was.
        Assert.Equal((null, color), (Stage.Find<Background>(), camera.Background));
    }

    [Fact]
    public void SavedCoinsAndSkinsReachTheScene()
    {
        LaunchLevelFour();
        // The values change after the level is up, so the running scene has to take them over.
        Data.SetValue(PlayerDataKey.Coins, 135);
        Data.SetValue(PlayerDataKey.SelectedPopcornSkin, PopcornSkins.pir);
        Data.Save();
        Runtime.Run(2);

        Assert.Equal("135", Stage.Find<Meter>()!.Node.Parent!.GetChild("Coins").GetInChildren<Label>().Text);
        // Only the popcorn's skin was chosen, so the tap must keep its default.
        Assert.Equal((PopcornSkins.pir, SkinCatalog.Defaults.TapSkinID), (SkinCatalog.Active.Popcorn, SkinCatalog.Active.Tap));
    }
}
