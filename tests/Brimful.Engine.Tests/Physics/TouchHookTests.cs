/*
 * Checks the hooks that tell components when contacts and overlaps begin and end. An Ear on each
 * node records what it hears in its own list, so both sides of a pair can be compared after the
 * scene has run.
 */
namespace Brimful.Engine.Tests.Physics;

public sealed class TouchHookTests : PhysicsFixture
{
    [Fact]
    public void BothSidesHearOnceOfEachBeginningAndEnd()
    {
        var cup = Cup().Node.Add(new Ear());
        var gate = Node.Create("Gate").At(0, 1.5f).AddBox(4, 0.3f, isTrigger: true).Node.Add(new Ear());
        var root = Node.Create("Root").At(1.26f, 3);
        var body = root.AddBody();
        // The collider is on a child, so the others hear of Shape, while the Ear beside the body
        // on the root hears for it.
        root.AddChild("Shape").AddCircle(0.2f);
        var ball = root.Add(new Ear());

        Game.RunUntil(() => body.IsAsleep);
        // Teleporting the ball away from the cup must end the contact.
        root.At(30, 30);
        Step(2);

        // The gate is 4 wide and cuts into the cup's walls, so this overlap begins too, and never
        // ends.
        Assert.Equal(["enter Gate", "touch Shape", "part Shape"], cup.Heard);
        Assert.Equal(["enter Shape", "leave Shape"], gate.Heard.Where(line => line.EndsWith("Shape")));
        Assert.Equal(["enter Gate", "leave Gate", "touch Cup", "part Cup"], ball.Heard);
    }

    [Fact]
    public void ReportsAboutNodesThatAHandlerRespawnedAreDropped()
    {
        // With radius 0.25 at height 0.2, all three balls already overlap the floor and touch it
        // in the same step.
        Body[] balls = [Ball(0, 0.2f), Ball(2, 0.2f), Ball(4, 0.2f)];
        var floor = Floor().Node.Add(new Ear
        {
            OnTouch = () =>
            {
                // The first report respawns all three balls high above, so the reports still
                // waiting for the other two are out of date.
                foreach (var ball in balls)
                {
                    ball.Node.SetActive(false);
                    ball.Node.At(ball.Node.Position.X, 50).SetActive(true);
                }
            },
        });

        Step(3);

        Assert.Equal(["touch Ball"], floor.Heard);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public Action? OnTouch { get; init; }

        protected override void OnContactBegin(Collider other)
        {
            // Noted before the callback runs, so the report that triggers a respawn is itself on
            // the list.
            Heard.Add($"touch {other.Node.Name}");
            OnTouch?.Invoke();
        }

        protected override void OnContactEnd(Collider other) => Heard.Add($"part {other.Node.Name}");

        protected override void OnOverlapBegin(Collider other) => Heard.Add($"enter {other.Node.Name}");

        protected override void OnOverlapEnd(Collider other) => Heard.Add($"leave {other.Node.Name}");
    }
}
