/*
 * Checks where barnacles sit in a pot, what they catch, and in what state they leave their meal.
 * The tests use the play field from CritterFixture: some pour into a pot that has barnacles, one
 * puts a single barnacle and a single piece of popcorn into a plain pot, and one prepares a pot by
 * hand. What counts as in the pot is read from the phase's content manager, so a list has to be
 * taken before its items are eaten.
 */
using Brimful.Barnacles;
using Brimful.Content.Characters;
using Brimful.Content.Phases;
using Brimful.Poppers;

namespace Brimful.Content.Tests.Critters;

public sealed class BarnacleTests : CritterFixture
{
    [Fact]
    public void EachEatsOneFlakeOfItsOwnAndLeavesItFitToBePouredAgain()
    {
        Begin(PhaseKinds.Barnacles);
        var barnacles = InPot<Barnacle>();
        Trial.Hold(3.5f);
        // The list is taken before the meal, so that the eaten pieces can still be examined once
        // they have left the pot.
        var (poured, warnings) = (InPot<Popcorn>(), 0);
        foreach (var popcorn in poured)
            popcorn.Flake.Node.Get<Targetable>().Hit += (_, hit) => warnings += hit.String == FlakeMessages.Caught ? 1 : 0;

        Trial.Runtime.Run(3.5f);

        Assert.NotEmpty(barnacles);
        Assert.All(barnacles, barnacle => Assert.Same(barnacle.DisgestionState, barnacle.StateManager.State));
        Assert.Equal(barnacles.Count, warnings);
        Assert.Equal(barnacles.Count, poured.Count(popcorn => !popcorn.Node.IsActive));
        // This includes the eaten pieces, which must have regained full scale and a simulated
        // body.
        Assert.All(poured, popcorn => Assert.Equal((Vector2.One, true), (popcorn.Node.LocalScale, popcorn.Body.IsSimulated)));

        // What was eaten may be poured again while its barnacle lives, and must be free to be caught once more.
        Assert.All(barnacles, barnacle => Assert.Null(barnacle.Catch));
        Assert.Empty(barnacles[0].Catches.Entries);
    }

    /// <summary>
    /// The second row is the one that gets caught. Each of the others changes one thing about it: a
    /// kernel instead of a flake, a fast rise, or a place too close by.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f, 0, false)]
    [InlineData(true, 1.5f, 0, true)]
    [InlineData(true, 1.5f, 4, false)]
    [InlineData(true, 0.5f, 0, false)]
    public void OnlyAFlakeInReachThatIsNotFlyingUpIsCaught(bool isFlake, float distance, float rise, bool isCaught)
    {
        Begin(PhaseKinds.Plain);
        var barnacle = Content.Barnacles.BarnacleTemplates.Barnacle.Instantiate().At(-1, 2).Get<Barnacle>();
        // The barnacle sits at x = -1, so a distance of 1.5 puts the popcorn at x = 0.5.
        var place = new Vector2(distance - 1, isFlake ? 1.75f : 2);
        var popcorn = PutKernel(place);
        popcorn.SetState(isFlake ? PopcornState.Flake : PopcornState.Kernel);

        // Place and speed are set anew before each frame, so gravity cannot carry the popcorn off.
        // A rise of 0 still gives 0.2 upwards, which must not count as flying up.
        for (var frame = 0; frame < 30 && barnacle.Catch is null; frame++)
        {
            (popcorn.Node.Position, popcorn.Body.Velocity) = (place, new Vector2(0, rise + 0.2f));
            Trial.Runtime.Frame();
        }

        Assert.Equal(isCaught, barnacle.Catch is not null);
    }

    [Fact]
    public void TheySitUprightOnTheWallsLookingInAndARebuiltPotHasTheSameOnes()
    {
        // Builds a pot from the seed, checks each barnacle's seat, and returns the sorted
        // positions as one text that can be compared.
        string Seats(int seed)
        {
            Begin(PhaseKinds.Barnacles, seed);
            Assert.InRange(InPot<Barnacle>().Count, 1, 3);
            Assert.All(InPot<Barnacle>().Select(barnacle => barnacle.Node), node =>
            {
                Assert.Equal(Phase.Pot!.MiddleSection.Interior.Bounds.Right, MathF.Abs(node.Position.X), 0.1f);
                // The product is negative when the barnacle faces the middle: at a positive x its
                // right side has to point towards negative x.
                Assert.True(node.Right.X * node.Position.X < 0);
                Assert.True(node.ToWorld(Vector2.UnitY).Y > node.Position.Y);
            });
            return string.Join(" ", InPot<Barnacle>().Select(barnacle => $"{barnacle.Node.Position}").Order());
        }

        int[] seeds = [1, 2, 3, 4];
        // ToList finishes the first pass over all four seeds before the second begins, so each pot
        // is rebuilt after others have come between.
        Assert.Equal(seeds.Select(Seats).ToList(), seeds.Select(Seats).ToList());
    }

    [Fact]
    public void WhereTheRayMeetsNoWallNoneIsPlaced()
    {
        // The phase is built without being begun, so that the walls can be switched off before
        // SetPreplay fills the pot.
        var phase = Stockpot(PhaseKinds.Barnacles).Build(Trial.Field.Skins);
        foreach (var section in new[] { phase.Pot!.BottomSection, phase.Pot.MiddleSection, phase.Pot.TopSection })
            section.Reinforcement.Enabled = false;

        phase.SetPreplay();

        Assert.Empty(phase.PotContentManager.Contents);
    }
}
