/*
 * Checks that bodies move, sleep, wake and follow changes made by the game while the simulation
 * runs. Tests build a scene with the fixture's helpers, advance it by whole steps or until a
 * condition holds, and compare the result with values worked out by hand. The later tests guard
 * repeatability for a given seed and the memory allocated per step.
 */
namespace Brimful.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void ForcesLastOneStepAndImpulsesActAtOnce()
    {
        PhysicsWorld.Current.Gravity = Vector2.Zero;
        var ball = Ball(0, 0, mass: 2);

        ball.AddImpulse(new Vector2(4, 0));
        // A disc has inertia m * r * r / 2, here 2 * 0.0625 / 2 = 0.0625, so this impulse gives 1
        // radian per second, which AngularVelocity reports in degrees.
        ball.AddAngularImpulse(0.0625f);
        Near(new Vector2(2, 0), ball.Velocity, 1e-5f);
        Assert.Equal(Maths.ToDegrees, ball.AngularVelocity, 0.1f);

        // 100 / 2 is an acceleration of 50, which adds 1 in one step of 0.02 s. Were the force
        // kept for all three steps, Y would be 3.
        ball.AddForce(new Vector2(0, 100));
        Step(3);
        Near(new Vector2(2, 1), ball.Velocity, 1e-4f);
    }

    [Fact]
    public void SwappingChildCollidersKeepsMassAndPendingForce()
    {
        PhysicsWorld.Current.Gravity = Vector2.Zero;
        var root = Node.Create("Popcorn");
        var body = root.AddBody(mass: 3);
        var small = root.AddChild("Small", node => node.AddCircle(0.1f));
        Step();

        // 150 / 3 over 0.02 s gives a speed of 1, provided that neither the force nor the mass of
        // 3 is lost while the body has no active collider.
        body.AddForce(new Vector2(150, 0));
        small.SetActive(false);
        root.AddChild("Large", node => node.AddCircle(0.5f));
        Step();

        Near(Vector2.UnitX, body.Velocity, 1e-4f);
    }

    [Fact]
    public void APileInAConcaveCupSleepsKeepsItsContactsAndWakesWhenTheCupGoes()
    {
        var cup = Cup();
        var pile = Pile(40);

        Assert.True(Game.RunUntil(() => pile.All(ball => ball.IsAsleep), 20));
        // The walls are at -1.5 and 1.5 and the floor at 0, so a ball of radius 0.25 has its
        // centre within 1.25 of the middle and above 0.25; the rectangle allows 0.02 more.
        Assert.All(pile, ball => Assert.True(new Rect(-1.27f, 0.23f, 2.54f, 5).Contains(ball.Node.Position)));
        Assert.True(cup.GetTouching(new Collider[40]) >= 8);

        // The balls are asleep, so they fall only if losing the cup wakes them.
        cup.Node.SetActive(false);
        Step(80);
        Assert.All(pile, ball => Assert.True(ball.Node.Position.Y < 0));
    }

    [Fact]
    public void AShapeCarriedByItsBodyStaysInPlaceUntilTheGameMovesItWithinTheBody()
    {
        Floor();
        var root = Node.Create("Flake").At(0, 3);
        var body = root.AddBody();
        var shape = root.AddChild("Shape", node => node.At(0.5f, 0).AddCircle(0.25f));

        // Falling and landing, the solver moves the body at every step; the shape keeps its place on it.
        Assert.True(Game.RunUntil(() => body.IsAsleep, 10));
        Near(new Vector2(0.5f, 0.25f), shape.Position, 0.01f);

        // The circle is now 1 above its root, so the root has to sink to -0.75 for the circle to
        // rest at 0.25 again.
        shape.LocalPosition = new Vector2(0.5f, 1);
        // The body is still asleep from the first landing, so sleep alone could end the wait
        // before it has fallen.
        Assert.True(Game.RunUntil(() => body.IsAsleep && root.Position.Y < -0.5f, 10));
        Near(new Vector2(0.5f, 0.25f), shape.Position, 0.01f);
    }

    [Fact]
    public void ABodyUnderAScaledParentHasTheScaledShapeAndWritesItsPoseBack()
    {
        Floor();
        // The lid starts at 3 + 2 * 0.5 = 4 across and 1 + 2 * 0.5 = 2 up, and its 4 by 1 box
        // measures 2 by 0.5 in the world.
        var lid = Node.Create("Pot").At(3, 1).Scaled(0.5f).AddChild("Lid", node =>
        {
            node.At(2, 2).AddBody();
            node.AddBox(4, 1);
        });

        Assert.True(Game.RunUntil(() => lid.Get<Body>().IsAsleep, 5));
        Near(new Vector2(4, 0.26f), lid.Position);
        // The world pose turned back into the pot's space: (4 - 3) / 0.5 = 2 and (0.26 - 1) / 0.5
        // = -1.48.
        Near(new Vector2(2, -1.48f), lid.LocalPosition);
    }

    [Fact]
    public void AMirroredOutlineStillBearsABodyAndAScaleOfZeroBreaksNoKindOfCollider()
    {
        var cup = Cup();
        // Mirroring one axis reverses the winding of the outline, which must still be solid on the
        // right side.
        cup.Node.LocalScale = new Vector2(1, -1);
        var ball = Ball(0, 2);
        var box = Node.Create("Box", node => node.At(3, 1).AddBody().Node.AddBox(1, 1));
        var edge = Node.Create("Edge", node => node.At(-3, 1).AddBody().Node.AddEdge(new(-1, 0), new(1, 0)));
        Node[] nodes = [cup.Node, ball.Node, box, edge];

        // Upside down, the floor of the cup spans 0 to 0.4.
        Step(100);
        Near(new Vector2(0, 0.65f), ball.Node.Position);

        // A zero scale shrinks every shape to a point. A division by it would leave a NaN in the
        // pose, which would outlast the return to full scale, so the check for finite numbers
        // comes at the end.
        foreach (var node in nodes)
            node.LocalScale = Vector2.Zero;
        Step(10);
        Assert.False(cup.Contains(Vector2.Zero));
        foreach (var node in nodes)
            node.LocalScale = Vector2.One;
        Step(10);

        Assert.All(nodes, node => Assert.True(float.IsFinite(node.Position.X + node.Position.Y + node.Angle), node.Path));
    }

    [Fact]
    public void WritingATransformMovesBodiesAndResizesColliders()
    {
        var floor = Floor();
        var ball = Ball(0, 1);
        Game.RunUntil(() => ball.IsAsleep);

        // The ball sleeps on the floor and must wake when the floor goes. The top is then at -1,
        // and the ball rests near -0.75.
        floor.Node.Position = new Vector2(0, -1);
        Step(80);
        Near(new Vector2(0, -0.74f), ball.Node.Position);

        // Doubling the scale makes the radius 0.5, so the ball rests near -0.5.
        ball.Node.At(5, 2).Scaled(2);
        Step(120);
        Near(new Vector2(5, -0.49f), ball.Node.Position);
    }

    [Fact]
    public void KindSimulationAndFrozenRotationChangeAtRunTime()
    {
        // Each state is held for five steps: static and then unsimulated, the ball must not fall,
        // and while unsimulated no query may find it.
        var ball = Ball(0, 0);
        ball.Kind = BodyKind.Static;
        Step(5);
        (ball.Kind, ball.IsSimulated) = (BodyKind.Dynamic, false);
        Step(5);
        Assert.Equal(Vector2.Zero, ball.Node.Position);
        Assert.Equal(0, PhysicsQuery.Circle(Vector2.Zero, 1, LayerMask.All, new Collider[1]));

        (ball.IsSimulated, ball.IsRotationFrozen) = (true, true);
        // With rotation frozen the spin must have no effect, though the ball is free to fall.
        ball.AddAngularImpulse(1);
        Step(5);
        Assert.True(ball.Node.Position.Y < 0);
        Assert.Equal(0, ball.Node.Angle);

        ball.IsRotationFrozen = false;
        ball.AddAngularImpulse(0.1f);
        Step();
        Assert.NotEqual(0, ball.Node.Angle);
    }

    [Fact]
    public void ALayerChangeReleasesASleepingContact()
    {
        // Layer 31 now meets just itself, so a ball moved there loses the floor, which is on
        // another layer.
        PhysicsWorld.Current.Layers = LayerMatrix.Open.Restrict(31, LayerMask.Of(31));
        Floor();
        var ball = Ball(0, 0.3f);
        Game.RunUntil(() => ball.IsAsleep);

        ball.Node.Layer = 31;
        // No step has run since the layer changed: the sleeping contact must be gone at once.
        Assert.Equal(0, ball.Node.Get<Collider>().GetTouching(new Collider[1]));
        Step(50);
        Assert.True(ball.Node.Position.Y < -2);
    }

    [Fact]
    public void ASharedMaterialChangesLiveContacts()
    {
        var ice = new PhysicsMaterial { Friction = 1 };
        Floor().Material = ice;
        var crate = Node.Create("Crate").At(0, 0.5f);
        crate.AddBox(1, 1).Material = ice;
        var body = crate.AddBody();
        // These steps set up the contact at full friction, so the change below has to reach a
        // contact that already exists.
        Step(10);

        ice.Friction = 0;
        body.Velocity = Vector2.UnitX;
        Step(20);
        Assert.Equal(1, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void DrawingLagsBetweenStepsExceptAfterATeleport()
    {
        PhysicsWorld.Current.Gravity = Vector2.Zero;
        var ball = Ball(0, 0);
        ball.Velocity = new Vector2(10, 0);

        // One whole step moves the ball 10 * 0.02 = 0.2, and a quarter step is left over. The ball
        // is drawn a quarter of the way from the old position to the new one, at 0.05.
        Game.Frame(Time.Step * 1.25f);
        Near(new Vector2(0.2f, 0), ball.Node.Position, 1e-4f);
        Near(new Vector2(0.05f, 0), Vector2.Transform(ball.Node.Position, ball.DrawOffset), 1e-4f);

        // Blending across a teleport would draw the ball at places where it never was.
        ball.Node.At(7, 7);
        Assert.True(ball.DrawOffset.IsIdentity);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameWorld()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        // Plays 200 frames of random pushes and switching on and off, and returns the final poses,
        // which are compared exactly.
        List<(Vector2, float)> Play(int seed)
        {
            // Comes before the pile, whose starting positions already draw on Rng.
            Restart(seed);
            Cup();
            var pile = Pile(40);
            for (var frame = 0; frame < 200; frame++)
            {
                var ball = pile[Rng.Index(pile.Count)];
                // Every seventh frame switches its ball off; the ball stays off until another
                // frame happens to pick it again.
                ball.Node.SetActive(frame % 7 != 0);
                ball.AddImpulse(Maths.Direction(Rng.Float(0, 360)) * 2);
                Game.Frame();
            }

            return [.. pile.Select(ball => (ball.Node.Position, ball.Node.Angle))];
        }
    }

    [Fact]
    public void AFirstPileMakesItsContactsWithoutAllocating()
    {
        Cup();
        // Rows of three, 0.8 apart both ways, so no balls of diameter 0.5 touch at the start. The
        // top row begins at 1 + 19 * 0.8 = 16.2.
        var pile = Enumerable.Range(0, 60).Select(i => Ball((i % 3 * 0.8f) - 0.9f + (i / 3 % 2 * 0.2f), 1 + (i / 3 * 0.8f))).ToList();
        Step();

        // Falling into a heap, the balls touch more and more of each other: a new high at almost every step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(150);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);
        // Shows that the balls did fall into a heap, as otherwise few contacts would have been
        // made.
        Assert.All(pile, ball => Assert.InRange(ball.Node.Position.Y, 0, 7));
    }

    [Fact]
    public void SteppingPollingAndPoolingAllocateNextToNothing()
    {
        var cup = Cup();
        var sensor = Node.Create("Sensor").AddBox(3, 1, isTrigger: true);
        var pile = Pile(40);
        var (colliders, contacts, hits) = (new Collider[20], new ContactPoint[20], new RayHit[5]);
        // Lets buffers and pools grow to their working size before the measurement.
        Churn(300);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn(100);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 200);

        void Churn(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pile[frame % 40].AddImpulse(Vector2.UnitY);
                sensor.GetTouching(colliders);
                cup.GetContacts(contacts);
                PhysicsQuery.Box(Vector2.One, Vector2.One, LayerMask.All, colliders);
                PhysicsQuery.Ray(Vector2.One, Vector2.UnitY, 5, LayerMask.All, hits);
                // Switches the ball between two layers, so that its contacts are let go and made
                // anew.
                pile[frame % 40].Node.Layer ^= 1;
                Step();
            }
        }
    }
}
