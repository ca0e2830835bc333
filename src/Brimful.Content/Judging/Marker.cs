using Brimful.Common.Animations;
using Brimful.Content.Characters;
using Brimful.ContentDetectors;

namespace Brimful.Content.Judging;

/// <summary>The fill marker: a stud on the pot's rim that turns into a green tick, and leaps off when its work is done.</summary>
public static class Marker
{
    /// <summary>How far the stud reaches from the marker: it sits a little over the rim and is 0.4 across.</summary>
    public const float Reach = 0.26f;

    public static readonly Template Template = new("Marker", marker =>
    {
        marker.Tag = Tags.ContentDetector;
        marker.Add<SpawnManager>();
        var body = marker.AddStaticBody();
        body.IsSimulated = false;
        var detector = marker.Add(new ContentDetector
        {
            Body = body,
            Box = marker.AddBox(1, 1, isTrigger: true),
            DetectionDuration = 0.5f,

            // Just under a flake's diameter, so that a pot with room for another row does not pass.
            Height = 0.55f,
            DetectedTags = [Tags.Flake],
        });
        marker.Add(new ContentDetectorTriggeringFlakeNotifier
        {
            BroadcastArea = new Vector2(0.8f, 0.8f),
            ActivatorMessage = FlakeMessages.MarkerReached,
            FailureMessage = FlakeMessages.MarkerLost,
        });
        marker.Add(new ContentDetectorLoader { ContentDetector = detector });
        marker.AddSound(JudgingSounds.MarkerConfirmed);
        marker.Add(new ContentDetectorAudioManager { MinPlaySeperation = 0.08f });
        marker.AddChild("Visual", visual => BuildVisual(visual.At(0, 0.06f), detector));
    });

    private static void BuildVisual(Node visual, ContentDetector detector)
    {
        var empty = visual.AddChild("Empty", node => node.AddSprite(Art.Get("judging/marker-empty"), Order.Markers));
        var full = visual.AddChild("Full", node => node.Hidden().AddSprite(Art.Get("judging/marker-full"), Order.Markers + 1));
        var leaping = visual.AddChild("Leaping", BuildLeapingTick);

        var animator = visual.Add(new Animator { Unscaled = true });
        var waiting = animator.State("Waiting").Scale(empty, (0, 0), (0.15f, 1.15f), (0.25f, 1));
        var detected = animator.State("Detected").Active(empty, false).Active(full).Scale(full, (0, 0.6f), (0.09f, 1.45f), (0.22f, 1));
        var leap = animator.State("Leap").Active(empty, false).Active(leaping, (0, true), (0.6f, false))
            .Scale(leaping, (0.3f, 1), (0.6f, 0.05f));
        var shrink = animator.State("Shrink").Scale(empty, (0, 1), (0.08f, 1.3f), (0.25f, 0));
        waiting.To(detected).When(ContentDetectorVisualizer.IsDetected);
        waiting.To(shrink).Unless(ContentDetectorVisualizer.IsVisible);
        detected.To(leap).Unless(ContentDetectorVisualizer.IsVisible);
        detected.To(waiting).Unless(ContentDetectorVisualizer.IsDetected);
        leap.To(waiting).When(ContentDetectorVisualizer.IsVisible);
        shrink.To(waiting).When(ContentDetectorVisualizer.IsVisible);
        visual.Add(new ContentDetectorVisualizer { ContentDetector = detector, Animator = animator });

        // A marker pooled in mid-leap would otherwise come back with its tick out, and fling it as the next pot is built.
        visual.Add<AnimatorRebindOnDeactivate>();
    }

    private static void BuildLeapingTick(Node tick)
    {
        tick.Hidden().Layer = Layers.NoCollideLayer;
        tick.AddSprite(Art.Get("judging/marker-full"), Order.Markers + 1);
        tick.AddCircle(0.18f);
        tick.Add(new PoppingContentDetectorVisualizer
        {
            Body = tick.AddBody(mass: 1),
            PopForceRange = new Vector2(3.5f, 5),
            TorqueImpulseRange = new Vector2(0.04f, 0.1f),
            PopAngularSpread = 25,
        });
    }
}
