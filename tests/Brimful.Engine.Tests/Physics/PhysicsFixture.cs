/*
 * Gives each physics test a runtime of its own and the scenery that the tests share. The helpers
 * create nodes at known places, with the floor and the inside of the cup at y = 0, so that
 * expected positions can be worked out by hand. Step and Near then advance the game and compare
 * the outcome.
 */
namespace Brimful.Engine.Tests.Physics;

public abstract class PhysicsFixture : IDisposable
{
    protected Runtime Game { get; private set; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A body-less floor whose top is at y = 0.</summary>
    protected static BoxCollider Floor() => Node.Create("Floor").AddBox(20, 1, new Vector2(0, -0.5f));

    protected static Body Ball(float x, float y, float radius = 0.25f, float mass = 1) => Node.Create("Ball", ball =>
    {
        ball.At(x, y).AddBody(mass, drag: 0, angularDrag: 2);
        ball.AddCircle(radius);
    }).Get<Body>();

    /// <summary>One concave outline, 3 wide inside, whose floor is at y = 0.</summary>
    protected static PolygonCollider Cup() => Node.Create("Cup").AddPolygon(
        [new(-1.9f, 9), new(-1.9f, -0.4f), new(1.9f, -0.4f), new(1.9f, 9), new(1.5f, 9), new(1.5f, 0), new(-1.5f, 0), new(-1.5f, 9)]);

    /// <summary>
    /// Rows of five, 0.6 apart. With the jitter a centre is at most 1.2 from the middle, so a ball
    /// reaches 1.45 and starts clear of the cup's walls at 1.5.
    /// </summary>
    protected static List<Body> Pile(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Ball(i % 5 * 0.55f - 1.1f + Rng.Float(-0.1f, 0.1f), 0.5f + i / 5 * 0.6f))];

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Must be called before the scene is built.
    /// </summary>
    protected void Restart(int seed) => Game = new Runtime(new RuntimeOptions { Seed = seed });

    /// <summary>
    /// Each frame lasts exactly one Time.Step, so the count is also the number of physics steps.
    /// </summary>
    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Game.Frame(Time.Step);
    }
}
