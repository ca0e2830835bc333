/*
 * Tests how a pot is judged full: markers look for flakes, the director moves on once all are
 * confirmed, and PotFullnessEvaluator fails a pot that does not get there. Some tests drive a
 * single marker by SetState, others let the director run after SetPostPlay. Props and piles are
 * placed by hand, so that contact and movement are exactly known.
 */
using Brimful.Content.Characters;
using Brimful.ContentDetectors;
using Brimful.Judging;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Content.Tests.Phases;

public sealed class FullnessTests : TurnFixture
{
    private ContentDetector Marker => Phase.ContentDetectors[0];

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void AMarkerCountsRealSecondsOfUnbrokenContact(float timeScale)
    {
        var flake = Prop(Tags.Flake, Marker.Box.Bounds.Center);
        Time.Scale = timeScale;
        Marker.SetState(ContentDetectorState.Seeking);
        // Game.Run counts real seconds, so 0.7 of the duration must give a progress of about 0.7
        // at half and at double game speed alike.
        Game.Run(0.7f * Marker.DetectionDuration);
        Assert.Equal(0.7f, Marker.DetectionProgress, 0.12f);

        // The gap must throw away the first 0.7. Were it kept, the next 0.7 would bring the total
        // to 1.4 and confirm; starting over, it takes the last 0.5 to pass 1.
        flake.SetActive(false);
        Game.Run(0.1f);
        flake.SetActive(true);
        Game.Run(0.7f * Marker.DetectionDuration);
        Assert.Equal(ContentDetectorState.Seeking, Marker.State);

        Game.Run(0.5f * Marker.DetectionDuration);
        Assert.Equal(ContentDetectorState.DetectionConfirmed, Marker.State);
    }

    /// <summary>
    /// Each row breaks one condition: a kernel inside the pot has the wrong tag, a flake outside it
    /// the wrong layer.
    /// </summary>
    [Theory]
    [InlineData(Tags.Kernel, Layers.InPotLayer)]
    [InlineData(Tags.Flake, Layers.OutPotLayer)]
    public void AMarkerSeesNeitherKernelsNorWhatHasLeftThePot(string tag, int layer)
    {
        Prop(tag, Marker.Box.Bounds.Center, layer);

        Marker.SetState(ContentDetectorState.Seeking);
        Game.Run(0.2f);

        Assert.Equal(0, Marker.DetectionProgress);
    }

    [Fact]
    public void MarkersConfirmedTogetherChimeOnceAndTellTheNearestFlake()
    {
        var heard = new List<(float Depth, string? Message)>();
        // The farther flake is created first, so that picking the first one found would give the
        // wrong answer.
        foreach (var depth in new[] { 0.6f, 0.3f })
        {
            var flake = Prop(Tags.Flake, Marker.Node.Position - new Vector2(0, depth));
            flake.Add<Targetable>().Hit += (_, hit) => heard.Add((depth, hit.String));
        }

        StartCountdown();

        // Several markers are confirmed at the same moment, but only one audio source may play.
        Assert.Single(Phase.ContentDetectors, marker => marker.Node.Get<AudioSource>().IsPlaying);
        Assert.Equal([(0.3f, FlakeMessages.MarkerReached)], heard);
    }

    [Fact]
    public void APotIsFullOnlyWhenItsLastMarkerIsConfirmed()
    {
        Phase.SetPostPlay();
        // All but the first marker are confirmed, which must not be enough to leave Detection.
        Phase.ContentDetectors[1..].ForEach(marker => marker.SetState(ContentDetectorState.DetectionConfirmed));
        Game.Run(0.2f);
        Assert.Equal(PhaseDirectorState.Detection, Director.State);

        Marker.SetState(ContentDetectorState.DetectionConfirmed);
        Game.Frame();
        Assert.Equal(PhaseDirectorState.Stability, Director.State);
    }

    /// <summary>
    /// Only a pile that neither rises nor has a marker seeing a flake fails early. Either sign of
    /// progress earns the whole DetectionDuration.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AStalePileFailsEarlyAndAnyOtherAtTheTimeLimit(bool isRising, bool isAtAMarker, bool failsEarly)
    {
        var judge = Judge<PotFullnessEvaluator>();
        var pile = Node.Create("Pile", node => node.Tag = Tags.Popcorn);
        Phase.PotContentManager.RegisterContent(pile);
        Phase.SetPostPlay();
        if (isAtAMarker)
            AddASlowMarkerThatSeesAFlake();

        var taken = GameTimeUntil(() =>
        {
            // One unit per step is plain growth, while adding 0 leaves the pile stale.
            pile.Position += new Vector2(0, isRising ? 1 : 0);
            return Verdicts.Count > 0;
        });

        Assert.Equal([PhaseResultCategory.Underfill], Verdicts);
        Assert.Equal(failsEarly, taken < judge.DetectionDuration - 0.1f);
        // Even a stale pile must be given StaleCheckDelay before it is failed.
        Assert.InRange(taken, judge.StaleCheckDelay, judge.DetectionDuration + 0.1f);
    }

    /// <summary>
    /// With a detection time of 100 the marker stays in contact without being confirmed before the
    /// time limit. It thus holds off the early failure and still keeps the pot from counting as
    /// full.
    /// </summary>
    private void AddASlowMarkerThatSeesAFlake()
    {
        var node = Node.Create("Marker").At(Marker.Node.Position.X, Marker.Node.Position.Y);
        var slow = node.Add(new ContentDetector
        {
            Body = node.AddStaticBody(),
            Box = node.AddBox(0.5f, 0.5f, isTrigger: true),
            DetectionDuration = 100,
            DetectedTags = [Tags.Flake],
        });
        slow.SetState(ContentDetectorState.Seeking);
        Phase.ContentDetectors.Add(slow);
        Prop(Tags.Flake, node.Position);
    }
}
