/*
 * Checks what the game can ask of the physics world: bounds, overlaps, rays and contact details.
 * Most cases place colliders and query them without running a step, so queries must see the
 * current transforms by themselves. Results land in buffers owned by the caller, and the returned
 * count says how many entries were filled.
 */
namespace Brimful.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsFixture
{
    private readonly Collider[] _found = new Collider[8];

    [Fact]
    public void CollidersFollowTheWholeTransformChainWithoutAStep()
    {
        var parent = Node.Create("Parent");
        var box = parent.AddChild("Child").At(1, 0).AddBox(2, 2);
        Assert.Equal(new Rect(0, -1, 2, 2), box.Bounds);

        // The child's offset of 1 becomes -2, which puts the centre at 8; the box is then 4 wide
        // and 1 high, from 6 to 10 across.
        parent.At(10, 0).LocalScale = new Vector2(-2, 0.5f);
        Assert.Equal(new Rect(6, -0.5f, 4, 1), box.Bounds);
        Assert.True(box.Contains(new Vector2(6.1f, 0.4f)));
        // The circle reaches 5.6 + 0.5 = 6.1, just past the left edge at 6.
        Assert.Equal(1, PhysicsQuery.Circle(new Vector2(5.6f, 0), 0.5f, LayerMask.All, _found));

        parent.LocalScale = Vector2.Zero;
        Step();
        Assert.False(box.Contains(new Vector2(8, 0)));
    }

    [Fact]
    public void OverlapsTestShapesRatherThanBoundsAndFindTriggers()
    {
        var cup = Cup();
        var trigger = Node.Create("Trigger").At(0, 4).AddCircle(1, isTrigger: true);
        trigger.Node.Layer = 9;

        // The point is in the hollow of the cup: inside its bounds but outside its outline.
        Assert.False(cup.Contains(new Vector2(0, 4)));
        // The box's nearest corner, (0.8, 4.8), is 1.13 from the trigger's centre, so it misses
        // the circle of radius 1 although it overlaps the bounds.
        Assert.Equal(0, PhysicsQuery.Box(new Vector2(1, 5), new Vector2(0.4f), LayerMask.All, _found));
        // The box crosses both walls, but the cup counts once; the trigger is the second.
        Assert.Equal(2, PhysicsQuery.Box(new Vector2(0, 4), new Vector2(9, 0.1f), LayerMask.All, _found));
        // A full buffer limits the count as well.
        Assert.Equal(1, PhysicsQuery.Box(new Vector2(0, 4), new Vector2(9, 0.1f), LayerMask.All, _found.AsSpan(0, 1)));
        Assert.Equal(1, PhysicsQuery.Circle(new Vector2(0, 4), 3, LayerMask.Of(9), _found));
        Assert.Same(trigger, _found[0]);
    }

    [Fact]
    public void RaysComeNearestFirstAndReportTheColliderTheyStartIn()
    {
        var cup = Cup();
        var (far, start) = (Ball(1, 1), Ball(-1, 1));
        var hits = new RayHit[3];

        // The direction has length 5, yet distances are in world units: the far ball begins at
        // 0.75, which is 1.75 from the origin of the ray, and the wall at 1.5 is 2.5 away.
        Assert.Equal(3, PhysicsQuery.Ray(new Vector2(-1, 1), new Vector2(5, 0), 10, LayerMask.All, hits));
        Assert.Equal([start.Node, far.Node, cup.Node], hits.Select(hit => hit.Collider.Node));
        Assert.Equal([0, 1.75f, 2.5f], hits.Select(hit => hit.Distance));
        Near(-Vector2.UnitX, hits[2].Normal);

        // With room for one hit, it must be the nearest, not whichever was found first.
        Assert.Equal(1, PhysicsQuery.Line(new Vector2(0, 1), new Vector2(5, 1), LayerMask.All, hits.AsSpan(0, 1)));
        Assert.Same(far.Node, hits[0].Collider.Node);
        // Ends at 0.7, short of the ball's edge at 0.75.
        Assert.Equal(0, PhysicsQuery.Ray(new Vector2(0, 1), Vector2.UnitX, 0.7f, LayerMask.All, hits));
    }

    [Fact]
    public void AContactTellsItsPointImpulseAndImpactSpeed()
    {
        PhysicsWorld.Current.Gravity = Vector2.Zero;
        var floor = Node.Create("Floor").AddEdge(new Vector2(-5, 0), new Vector2(5, 0));
        var ball = Ball(1, 0.5f, mass: 2);
        ball.Velocity = new Vector2(0, -3);
        var contacts = new ContactPoint[2];

        // Frames of a single step let the contact be read in the step that makes it.
        Assert.True(Game.RunUntil(() => floor.GetContacts(contacts) == 1, 1, Time.Step));
        Assert.Same(ball, contacts[0].Other.Body);
        Near(new Vector2(1, 0), contacts[0].Point);
        // Asked of the floor, the normal points from the other collider towards the floor.
        Near(-Vector2.UnitY, contacts[0].Normal);
        Near(new Vector2(0, -3), contacts[0].RelativeVelocity);
        // Stopping a mass of 2 at speed 3 without a bounce takes 2 * 3 = 6.
        Assert.Equal(6, contacts[0].NormalImpulse, 0.01f);
        Assert.Equal(0, floor.GetContacts(contacts, LayerMask.Of(9)));
    }
}
