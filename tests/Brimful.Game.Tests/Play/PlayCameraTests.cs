/*
 * Checks the camera's pan and zoom effects with game time running at three times its speed. Both
 * must keep to real seconds, and both must settle properly when cut short, by a new pan or by
 * deactivation.
 */
using Brimful.Phases;

namespace Brimful.Game.Tests.Play;

// The judges speed the game up, and neither effect may follow.
public sealed class PlayCameraTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public PlayCameraTests() => Time.Scale = 3;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void APanCutShortEndsOnceAtItsTargetAndTheNextTakesItsOwnTime()
    {
        var rig = Node.Create("Rig");
        var pan = rig.Add<CameraPositionTransitionEffect>();
        var endings = new List<float>();
        // Notes where the rig stands when the event is raised, which shows that it has already
        // reached the target by then.
        pan.TransitionEnded += _ => endings.Add(rig.Position.X);

        pan.TransitionToPosition(10);
        _runtime.Run(pan.TransitionDuration / 2);
        Assert.Equal((true, 5), (pan.IsTransitioning, MathF.Round(rig.Position.X)));

        // The new pan first puts the rig on the old target and reports that ending, so 10 is noted
        // before any further frame. It then takes its own full duration.
        pan.TransitionToPosition(20);
        Assert.Equal([10], endings);
        _runtime.Run(pan.TransitionDuration + 0.05f);
        Assert.Equal([10, 20], endings);
        Assert.False(pan.IsTransitioning);
    }

    [Fact]
    public void AZoomKickEasesBackInRealTimeOrAtOnceWhenItsRigGoes()
    {
        var rig = Node.Create("Rig");
        var camera = rig.Add(new Camera { HalfHeight = 10 });
        var zoom = rig.Add(new CameraZoomEffect { Camera = camera, ZoomAmount = 1, ZoomDuration = 0.5f, ZoomEase = Ease.Linear });

        zoom.BeginZoom();
        Assert.Equal(11, camera.HalfHeight);
        // Halfway through the 0.5 seconds the kick of 1 has eased to 0.5. At triple speed it would
        // already be over.
        _runtime.Run(0.25f);
        Assert.Equal(10.5f, camera.HalfHeight, 0.05f);
        _runtime.Run(0.3f);
        Assert.Equal((10, false), (camera.HalfHeight, zoom.IsZooming));

        zoom.BeginZoom();
        _runtime.Run(0.1f);
        // Still 0.4 seconds from its end, the zoom is dropped at once and the camera gets its
        // height back.
        rig.SetActive(false);
        Assert.Equal((10, false), (camera.HalfHeight, zoom.IsZooming));
    }
}
