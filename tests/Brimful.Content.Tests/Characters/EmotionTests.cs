/*
 * Checks how a popped flake's emotions begin, displace one another and end. A test sends the flake
 * a message or raises an emotional trigger, lets the runtime or the animator move on, and then
 * reads the active emotion or the animator's state. The flakes come from the FlakeRig base class
 * with static bodies, so they hang in place until Drop lets them fall. What happens between
 * sending and asserting matters: some checks allow seconds to pass, others none at all.
 */
using Brimful.Characters;
using Brimful.Content.Characters;
using Brimful.Content.Spills;
using Brimful.Faces;

namespace Brimful.Content.Tests.Characters;

public sealed class EmotionTests : FlakeRig
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVeryFirstPopWakesTheCharacterAndEveryEmotionShowsAtItsRank(bool isGiant)
    {
        var flake = Pop(isGiant: isGiant);
        Assert.Equal(Emotions.Popped, flake.Animator.CurrentState.Name);
        // Rank -1 with an empty name means that no emotion is active; real ranks start at 0.
        Assert.Equal((-1, ""), (flake.GetAnimatorEmotionalRank(), flake.GetActiveEmotion()));

        // The loop climbs the hierarchy without letting time pass, so each emotion has to displace
        // the one ranked just below it.
        foreach (var (rank, emotion) in Emotions.Directory.Hierarchy.Index())
        {
            Feel(flake, emotion);
            Assert.Equal((rank, emotion), (flake.GetAnimatorEmotionalRank(), flake.GetActiveEmotion()));
        }

        Assert.True(Runtime.RunUntil(() => flake.GetActiveEmotion() == "", timeout: 5));
    }

    [Fact]
    public void TheDeadFeelNothingAndComeBackWhole()
    {
        var flake = Pop();
        var deaths = 0;
        flake.Killed += _ => deaths++;
        flake.Kill();
        // The second Kill must not raise Killed again, and the message after it must not rouse the
        // dead flake in the five seconds that follow.
        flake.Kill();
        Send(flake, FlakeMessages.Caught);
        Runtime.Run(5);
        Assert.Equal((1, Character.Dead), (deaths, flake.Animator.CurrentState.Name));
        Assert.False(flake.Node.GetInChildren<RandomFaceMovement>().Enabled);

        Respawn(flake);
        Runtime.Run(0.5f);
        Assert.True(flake.IsAlive && flake.Node.GetInChildren<RandomFaceMovement>().Enabled);
        // The message sent to the dead flake must not be left waiting for the new life.
        Assert.Empty(flake.Messages);
        Assert.Equal(Vector2.One, flake.Node.LocalScale);
    }

    [Fact]
    public void ANeighbourIsHeardOnlyWhenBothHaveSettledAndOnlyOnceALife()
    {
        var flake = Pop();
        var bomb = Node.Create("Bomb", node => node.At(1, 0).AddBody());
        // The message goes out in upper case, so it is heard only if case is ignored. Advancing by
        // zero lets the animator act on it without time passing.
        string Reaction()
        {
            Send(flake, FlakeMessages.Bomb.ToUpperInvariant(), bomb);
            flake.Animator.Advance(0);
            return flake.GetActiveEmotion();
        }

        Assert.Equal("", Reaction());
        Runtime.Run(1);
        // The flake has had a second to settle by now, but the bomb is moving at speed 5, so it
        // still goes unheard.
        bomb.Get<Body>().Velocity = new Vector2(5, 0);
        Assert.Equal("", Reaction());

        bomb.Get<Body>().Kind = BodyKind.Static;
        bomb.At(1, 0);
        // Either emotion will do, so the result does not hang on which of the two is picked.
        Assert.Contains(Reaction(), (string[])[Emotions.Terrified, Emotions.Worried]);
        Assert.Same(bomb, flake.Node.GetInChildren<TrackingFaceMovement>().TrackingTarget);

        // Five seconds let the first emotion run out; after that the same message must bring
        // nothing more in this life.
        Runtime.Run(5);
        Assert.Equal("", Reaction());
    }

    [Fact]
    public void AWeakerReactionLeavesAStrongerEmotionAlone()
    {
        var flake = Pop();
        Runtime.Run(1);
        Feel(flake, Emotions.Terrified);
        Send(flake, FlakeMessages.MarkerLost);
        Send(flake, FlakeMessages.MarkerReached);
        Runtime.Frame();
        Assert.Equal(Emotions.Terrified, flake.GetActiveEmotion());
    }

    [Fact]
    public void OfManyFlakesAtAMarkerOnlyOneIsThrilled()
    {
        var flakes = Enumerable.Range(0, 12).Select(_ => Pop()).ToList();
        Runtime.Run(1.5f);
        // All twelve messages are sent before the next frame, so the flakes compete for the one
        // thrill, and at least one of the others must be proud.
        flakes.ForEach(flake => Send(flake, FlakeMessages.MarkerReached));
        Runtime.Frame();
        Assert.Single(flakes, flake => flake.GetActiveEmotion() == Emotions.Thrilled);
        Assert.Contains(flakes, flake => flake.GetActiveEmotion() == Emotions.Proud);
    }

    [Fact]
    public void ACaughtFlakeComesToTheFrontAndFlushesUntilItsNextLife()
    {
        var flake = Pop();
        var (group, body) = (flake.Node.GetInChildren<SortingGroup>(), flake.Node.GetInChildren<SpriteRenderer>());
        Send(flake, FlakeMessages.Caught);
        Runtime.Frame();
        Assert.Equal((Emotions.Caught, Order.Contents + 1), (flake.GetActiveEmotion(), group.Order));
        Assert.NotEqual(Color.White, body.Color);

        // No frame runs between the respawn and the check, so the respawn itself has to restore
        // both order and colour.
        Respawn(flake);
        Assert.Equal((Order.Contents, Color.White), (group.Order, body.Color));
    }

    [Fact]
    public void AFallEndsOnTheCountertopInADazeOrInDeath()
    {
        Countertop.Template.Instantiate();
        // The sixteen flakes fall one unit apart, from x = -8 to x = 7.
        var flakes = Enumerable.Range(0, 16).Select(i => Drop(Pop(), x: i - 8)).ToList();

        Runtime.Run(0.6f);
        Assert.All(flakes, flake => Assert.Equal(Emotions.Fall, flake.GetActiveEmotion()));
        Runtime.Run(1);
        // Distinct and Order reduce the sixteen states to a sorted list of names. It matches only
        // if both endings occur at least once and no flake is in a third state.
        Assert.Equal([Character.Dead, Emotions.Dizzy], flakes.Select(flake => flake.Animator.CurrentState.Name).Distinct().Order());
    }

    [Fact]
    public void AFlakeDespawnedInMidFallCanFallAgainInItsNextLife()
    {
        var flake = Drop(Pop(), x: 0);
        Runtime.Run(0.6f);

        // The respawn interrupts the fall at a moment when Fall is showing. Anything left over
        // from it could keep the second drop from counting as a fall.
        Respawn(flake);
        Runtime.Run(0.1f);
        Drop(flake, x: 0);
        Runtime.Run(0.6f);
        Assert.Equal(Emotions.Fall, flake.GetActiveEmotion());
    }

    /// <summary>
    /// Lifts the flake to height 3, makes its body dynamic so that gravity can take it, and tells
    /// it that it has left the pot. It returns the same flake so that calls can be nested.
    /// </summary>
    private static Character Drop(Character flake, float x)
    {
        var popcorn = PopcornOf(flake);
        popcorn.Node.Position = new Vector2(x, 3);
        popcorn.Body.Kind = BodyKind.Dynamic;
        popcorn.SetOutPot(isExclusive: false);
        return flake;
    }
}
