/*
 * Checks the faces of popped flakes: which expression they wear, when they blink, where they look
 * and who steers them, and how little memory an idle crowd takes. Tests that drive a single
 * component start from StillFace, which turns off the animator and the random movements, so that
 * what happens next is the test's own doing. The portrait and crowd tests use whole characters
 * with everything running. Effects are read after Runtime has run, except where a turn must take
 * hold at once.
 */
using Brimful.Content.Characters;
using Brimful.Content.Skins;
using Brimful.Faces;

namespace Brimful.Content.Tests.Characters;

public sealed class FaceTests : FlakeRig
{
    [Fact]
    public void OnlyAChangeOfExpressionRedrawsAndOnlyOpenEyesBlink()
    {
        var face = StillFace(PopcornSkins.vmp);
        var (changes, blinks) = (0, 0);
        face.ActiveExpressionChanged += _ => changes++;
        face.Node.Get<Blinker>().Blinked += _ => blinks++;

        // Id -1 leaves the worn expression as it is, so wearing Terrified again afterwards is no
        // change. Three settings therefore give one change and one blink.
        foreach (var id in (int[])[(int)Expression.Terrified, -1, (int)Expression.Terrified])
            Wear(face, id);
        Assert.Equal((1, 1, "FangedScream"), (changes, blinks, face.ActiveMouthAssetID));

        // Dozing is a second change but adds no blink, and the eyes must be back at full scale.
        Wear(face, (int)Expression.Dozing);
        Assert.Equal((2, 1), (changes, blinks));
        Assert.Null(face.Eyebrows.Sprite);
        Assert.Equal(Vector2.One, face.Eyes.Node.LocalScale);
    }

    [Fact]
    public void AFaceLooksInWorldDirectionsAndArrivesEvenWhilePaused()
    {
        var mover = StillFace().Node.Get<FaceMover>();
        // With the whole flake turned by 90, a face that looked along its own axes would move the
        // wrong way in the world.
        mover.Node.Root.Angle = 90;
        mover.FaceDirection(Vector2.Zero, snap: true, power: 1);
        var rest = mover.Node.Position;

        // Scaled time stands still from here on, so the transition can finish within two frames
        // only if it does not depend on it.
        Time.Scale = 0;
        mover.FaceDirection(Vector2.UnitX, snap: false, power: 1);
        Assert.True(mover.IsTransitioning);
        Runtime.Frame();
        Runtime.Frame();

        Assert.False(mover.IsTransitioning);
        // At power 1 the face moves MovementRange.Y away from rest, here along world X because it
        // looks right.
        Assert.Equal(0, Vector2.Distance(rest + new Vector2(mover.MovementRange.Y, 0), mover.Node.Position), precision: 4);
    }

    /// <summary>
    /// Each row ends the tracking in another way. "expires" matches no branch below: the test
    /// merely waits 4.1 seconds after the first 1.5, by which time the tracking must have ended by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("expires", 4.1f)]
    [InlineData("leaves", 0.05f)]
    [InlineData("is destroyed", 0.05f)]
    [InlineData("is overruled", 0.05f)]
    public void TrackingHoldsTheFaceAgainstGlancesUntilItsTarget(string ending, float seconds)
    {
        var face = StillFace().Node;
        // Random glances at full intensity are turned back on, so the face stays on its target
        // only if tracking overrides them.
        face.Get<RandomFaceMovement>().Enabled = true;
        face.Get<RandomFaceMovement>().Intensity = 1;
        var (tracking, target) = (face.Get<TrackingFaceMovement>(), Node.Create("Target").At(1, 0));
        tracking.StartTracking(target);
        Runtime.Run(1.5f);
        Assert.True(tracking.IsTracking());
        Assert.Equal(face.Get<FaceMover>().MovementRange.Y, face.Position.X, precision: 3);

        if (ending == "leaves")
            target.At(9, 0);
        else if (ending == "is destroyed")
            target.DestroyNow();
        else if (ending == "is overruled")
            face.GetInParents<Brimful.Characters.CharacterAnimator>().CenterFace();
        Runtime.Run(seconds);

        Assert.Null(tracking.TrackingTarget);
        // An entry left behind would mean that tracking still holds a claim on the face after
        // losing its target.
        Assert.Empty(tracking.ControllerRegistry.Entries);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void ARandomTurnSnapsAndItsProbabilityIsThatOfLookingAway(float probability, bool looksAway)
    {
        var mover = StillFace().Node.Get<FaceMover>();
        var authored = mover.Node.GetInParents<Brimful.Characters.CharacterAnimator>();
        // A second animator component borrows the parts of the first one, so that the test can
        // choose the probability. Despite its name, that value is the chance of looking away from
        // the centre: 0 keeps the face at rest and 1 moves it on every turn.
        var turns = authored.Node.Add(new Brimful.Characters.CharacterAnimator
        {
            Animator = authored.Animator,
            FaceMover = mover,
            FaceMoverControllerRegistry = authored.FaceMoverControllerRegistry,
            RandomFaceCenterProbability = probability,
        });
        mover.FaceDirection(Vector2.Zero, snap: true, power: 1);
        var rest = mover.Node.LocalPosition;

        for (var i = 0; i < 5; i++)
        {
            turns.FaceRandomDirection();
            // No frame has run since the turn, so the face must already have arrived.
            Assert.False(mover.IsTransitioning);
            Assert.Equal(looksAway, Vector2.Distance(rest, mover.Node.LocalPosition) > 1e-4f);
        }
    }

    [Fact]
    public void APortraitShowsItsEmotionInImagesThatKeepTheirPivots()
    {
        // The callback passed to Node.Create fills this in before it is used below.
        CharacterRig rig = null!;
        Node.Create("Portrait", node => rig = node.AddPortrait(PopcornSkinTable.Rows[0]));
        Feel(rig.Character, Emotions.Sad);
        Runtime.Frame();

        var face = Assert.IsType<ImageExpressionActivator>(rig.Expression);
        var teary = FaceArt.Atlas.Find("EyesOpenTeary")!.Frame;
        // The image's box has to start where the sprite's frame starts in the atlas; an image that
        // was centred instead would lose its pivot.
        Assert.Equal(0, Vector2.Distance(teary.Min, face.Eyes.Node.Get<Box>().Rect.Min), precision: 3);

        Feel(rig.Character, Emotions.Happy);
        Runtime.Frame();
        Assert.False(face.Eyebrows.Enabled);
    }

    [Theory]
    [InlineData(PopcornSkins.s07)]
    [InlineData(PopcornSkins.sna)]
    [InlineData(PopcornSkins.bby)]
    [InlineData(PopcornSkins.aln)]
    public void ACrowdAtEaseAllocatesNothing(string skinID)
    {
        for (var i = 0; i < 20; i++)
            Pop(skinID);
        // A long warm-up lets one-time allocations happen before the counting starts.
        Runtime.Run(40);

        // The counter covers the current thread only. Ten seconds are divided by 600, which is 60
        // steps a second, and the integer division rounds down, so up to 38,999 bytes in total
        // still give 64.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Run(10);

        // The solver takes a few bytes for each step.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 64);
    }

    /// <summary>A face that does nothing of its own accord.</summary>
    private SpriteExpressionActivator StillFace(string skinID = PopcornSkins.s07)
    {
        var flake = Pop(skinID);
        flake.Animator.Enabled = false;
        flake.Node.GetInChildren<RandomBlinker>().Enabled = false;
        flake.Node.GetInChildren<RandomFaceMovement>().Enabled = false;
        // Half a second gives whatever was already under way time to finish before a test starts
        // to measure.
        Runtime.Run(0.5f);
        return flake.Node.GetInChildren<SpriteExpressionActivator>();
    }

    /// <summary>
    /// Puts on an expression and waits 0.3 seconds, so that a blink it sets off is over before the
    /// caller looks at the face.
    /// </summary>
    private void Wear(ExpressionActivator face, int id)
    {
        face.ActiveExpressionID = id;
        Runtime.Run(0.3f);
    }
}
