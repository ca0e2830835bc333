/*
 * Launches a level in a window wider than the letterboxed view and checks on each frame, up to the
 * third pot, that the wall and the joined boards of the counter reach both side edges of the
 * camera's backdrop. Gaps are collected and asserted on at the end.
 */
using Brimful.Backgrounds;
using Brimful.GameDirectors;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Content.Tests.Levels;

public sealed class BackdropTests : LevelFixture
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void TheWallAndTheCounterRunOnBesideTheViewThroughTheIntroAndThePansBetweenPots(int width, int height)
    {
        var window = new Vector2(width, height);
        Viewport.Size = Viewport.Letterbox(window).Size;
        Viewport.Window = Viewport.WindowAround(Viewport.Letterbox(window), window);
        LaunchLevelFour();
        var (pans, gaps) = (0, new List<string>());

        Assert.True(Runtime.RunUntil(() =>
        {
            var shown = Camera.Main!.BackdropBounds;
            var wall = Stage.Find<Background>()!.Sprite.Bounds;
            var counter = Stage.FindByTag(Tags.Countertop)!.FindInChildren<SpriteRenderer>()!.Node.Parent!.Children
                .Select(board => board.Get<SpriteRenderer>().Bounds).Aggregate((a, b) => a.Union(b));
            if (wall.Left > shown.Left || wall.Right < shown.Right || counter.Left > shown.Left || counter.Right < shown.Right)
                gaps.Add($"{shown} over a wall at {wall} and a counter at {counter}");

            // Counts the frames spent panning; more than 10 are required, or the check could pass
            // without having seen the camera move. Pots 0 and 1 are ended as soon as they are in
            // play, to bring the pans on.
            pans += Stage.Find<PhaseTransitioner>()!.IsTransitioning ? 1 : 0;
            if (Stage.Find<PhaseDirector>() is { State: PhaseDirectorState.Play } director && director.PhaseIndex < 2)
                director.EndPhase(PhaseResultCategory.Passed);
            return Stage.Find<PhaseDirector>()!.PhaseIndex == 2;
        }, timeout: 60));

        Assert.True(pans > 10, "The camera did not pan.");
        Assert.Empty(gaps);
    }
}
