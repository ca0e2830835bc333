/*
 * Checks the spill border and badge on a small HUD built beside a pot trial. The test changes the
 * shared spill count and the director's state, and the local Shown reads both elements afterwards.
 */
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Spills;
using Brimful.GameDirectors;
using Brimful.Spills;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Spills;

public sealed class SpillDisplayTests
{
    [Fact]
    public void TheBadgeFollowsTheCountAndTheBorderStaysUntilTheTurnEnds()
    {
        using var trial = new PotTrial();
        var director = Stage.FindByTag(Tags.GameDirector)!.Get<GameDirector>();
        var hud = Node.Create("Hud", node => node.AddSpillDisplay(director));
        trial.Begin(PotTrial.Describe(PhaseKinds.Plain.Definition, Generated.Pots.lin, new Vector2(4, 4), seed: 1));
        Assert.Equal((false, false), Shown());

        PlayData.SpillCount.SetValue(1);
        Assert.Equal((true, true), Shown());
        // Two pips, filled from the first: a count of 1 lights only that one.
        Assert.Equal([true, false], hud.FindAllInChildren<SpillVisualizer>().Select(pip => pip.Image.Color == pip.OnColor));

        // Back at 0 the badge goes, but the border remembers the spill for the rest of the turn.
        PlayData.SpillCount.SetValue(0);
        Assert.Equal((true, false), Shown());

        director.StateManager.SetState(null);
        Assert.Equal((false, false), Shown());

        (bool Border, bool Badge) Shown()
        {
            // Lets the display settle before it is read.
            trial.Runtime.Run(1.2f);
            return (IsDrawn("SpillBorder"), IsDrawn("SpillBadge"));
        }

        bool IsDrawn(string name) => hud.GetChild(name).FindInChildren<Image>() is not null;
    }
}
