/*
 * Checks scene helpers that react to the camera, to physics or to a node's activation. Each test
 * builds a small scene, steps the runtime where frames matter, and then reads positions, counts or
 * parameters back. Two of the tests also deactivate the node and check that nothing is left
 * behind.
 */
namespace Brimful.Game.Tests.Framework;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void StripFollowsTheCameraAndScrollsByItsFactor()
    {
        var camera = Node.Create("Camera").AddMainCamera(Color.Black);
        var strip = Node.Create("Strip").Scaled(2).AddSprite(Sprite.FromSvg("Tile", new Rect(-100, -50, 200, 100), ""));
        strip.Node.Add(new ScrollingImage { Camera = camera, ScrollFactor = 0.5f, ScreenWidthRatio = 1.5f });
        _runtime.Frame();
        // Taken after the first frame, so the last check measures only the camera's move.
        var offset = strip.TileOffset.X;

        // A move of -2 at factor 0.5 scrolls the image by -1 unit, and the offset changes by a
        // quarter of that, -0.25.
        camera.Node.At(-2, 0);
        _runtime.Run(0.1f);

        Assert.Equal(-2, strip.Node.Position.X);
        Assert.Equal(1.5f * camera.Bounds.Width, strip.Bounds.Width, 0.001f);
        Assert.Equal(offset - 0.25f, strip.TileOffset.X, 0.001f);
    }

    [Fact]
    public void TriggerListsNoMoreThanItHasRoomForAndForgetsWhenDeactivated()
    {
        // All five balls, at 0 to 4, lie within the radius of 5, but there is room for three.
        var sensor = Node.Create("Sensor").AddCircle(5, isTrigger: true).Node.Add(new TriggerCollider { MaxDetections = 3 });
        for (var i = 0; i < 5; i++)
            Node.Create("Ball").At(i, 0).AddCircle(0.2f).Node.AddBody();

        _runtime.Run(0.1f);
        Assert.Equal(3, sensor.DetectionCount);

        // Deactivation empties the slots as well as the count, so no reference to a ball lingers.
        sensor.Node.SetActive(false);
        Assert.Equal(0, sensor.DetectionCount);
        Assert.All(sensor.Detections, Assert.Null);
    }

    [Fact]
    public void CompanionsApplyTheFirstStateAtCreationAndUndoItAtDeactivation()
    {
        var node = Node.Create("Puppet", puppet =>
        {
            var animator = puppet.Add<Animator>();
            // The range from 2 to 2 leaves the random hook one possible value, and the key at time
            // 0 sets Y to 7. Both can be checked straight after creation, without running a frame.
            animator.State("Idle").Hook(new RandomParameterStateHook("Mood", new(2, 2))).Y(puppet, (0, 7));
            puppet.Add<AnimatorUpdateOnCreate>();
            puppet.Add<AnimatorRebindOnDeactivate>();
        });
        Assert.Equal((7, 2), (node.Position.Y, node.Get<Animator>().GetFloat("Mood")));

        // Undoing the animation returns Y to 0, where it stood before the first state was applied.
        node.SetActive(false);
        Assert.Equal(0, node.Position.Y);
    }
}
