/*
 * Builds the node that directs a phase and judges its outcome. AddPhaseDirector creates the
 * director first, because the handlers beside it and the adapters in both child nodes are given
 * that instance. The Fullness child holds the judge of how full the pot is, the Stability child
 * the judge of whether the fill holds, and each has an adapter that ties its judge to the
 * director. The spill detector and the stability judge both take PlayData.Spills, which is how a
 * spill on the countertop can reach the verdict.
 */
using Brimful.Content.Lids;
using Brimful.Content.Play;
using Brimful.Judging;
using Brimful.PhaseDirectors;
using Brimful.PhaseDirectors.StateHandlers;
using Brimful.Spills;

namespace Brimful.Content.Judging;

/// <summary>The phase director with its handlers and judges, and the timing of a verdict.</summary>
public static class Judges
{
    /// <summary>
    /// Serves both as the speed-up itself and as the factor that turns real seconds into game
    /// seconds for the fullness judge, so changing it keeps the two in step.
    /// </summary>
    private const float JudgingTimeScale = 1.6f;

    /// <summary>Real seconds from the end of the pouring until the slowest kernel has popped.</summary>
    private const float LastPop = 2.2f;

    public static PhaseDirector AddPhaseDirector(this Node parent, ColliderDetector countertop) => parent.AddChild("PhaseDirector", node =>
    {
        node.Tag = Tags.PhaseDirector;
        var director = node.Add(new PhaseDirector { PhaseRegistry = PlayData.Phases });
        node.Add(new PhaseDirectorPlayer { PhaseDirector = director });
        node.Add(new PhaseDirectorDetectorsActivationManager { PhaseDirector = director });
        node.Add(new PhaseDirectorSpillDetector
        {
            PhaseDirector = director,
            SpillRegistry = PlayData.Spills,
            Countertop = countertop,
            DetectedTags = PlayData.SpillTags,
        });
        node.Add(new PhaseDirectorTimeScaler
        {
            PhaseDirector = director,
            ScaleUp = JudgingTimeScale,
            ScaleUpDelay = 0.3f,
            ScaleUpDuration = 0.8f,
            ScaleDownDuration = 0.25f,
        });

        // Fewer than usual while everything pops at once, or a crowded stem would force its flakes into the walls.
        node.Add(new PhaseDirectorPositionIterationsController
        {
            PhaseDirector = director,
            PlayPositionIterations = 10,
            RevertDelay = 2.2f,
        });
        node.AddChild("Fullness", fullness => BuildFullness(fullness, director));
        node.AddChild("Stability", stability => BuildStability(stability, director));
    }).Get<PhaseDirector>();

    private static void BuildFullness(Node node, PhaseDirector director)
    {
        // The least travel per step rises with distance, in straight lines between the keys: at
        // 1.2, halfway from 0.9 to 1.5, it is 0.0675.
        node.Add(new PhaseFullnessStillnessDetector
        {
            DetectionStep = 0.25f,
            DetectionTags = PlayData.PopcornTags,
            DistanceToDetectorMinStepTravel = Curve.Linear((0.9f, 0.015f), (1.5f, 0.12f), (3, 0.5f)),
        });
        // Both times are real seconds multiplied by the time scale: 2.2 * 1.6 = 3.52 for the stale
        // check and (2.2 + 2.3) * 1.6 = 7.2 for the detection. The check thus waits for the last
        // pop and leaves 3.68 before the detection ends.
        var judge = node.Add(new PotFullnessEvaluator
        {
            StaleCheckDelay = LastPop * JudgingTimeScale,
            DetectionDuration = (LastPop + 2.3f) * JudgingTimeScale,
        });
        node.Add(new PhaseDirectorFullnessEvaluator { PhaseDirector = director, PotFullnessEvaluator = judge });
    }

    private static void BuildStability(Node node, PhaseDirector director)
    {
        // The initializer adds the three detectors to the node while it runs, so they are in place
        // before the judge that reads them is added.
        var judge = node.Add(new FillStabilityEvaluator
        {
            Duration = 3.2f,
            SpillRegistry = PlayData.Spills,
            SpillCounter = PlayData.SpillCount,
            LidDefittingDetector = node.Add(new PhasePotLidsDefittingDetector
            {
                PhaseDirector = director,
                DefittingDetector = LidTemplates.DefittingDetector,
            }),

            // A lid that rests on a pile never stops creeping altogether.
            LidStillnessDetector = node.Add(new PotLidsStillnessDetector
            {
                PositionalThreshold = 0.004f,
                RotationalThreshold = 0.2f,
                PositiveDelay = 0.7f,
            }),
            ContentStillnessDetector = node.Add(new ContentStillnessDetector
            {
                DetectionStep = 0.3f,
                DetectionTags = PlayData.PopcornTags,
                DistanceToMouthMinStepDistance = Curve.Linear((-0.5f, 0.04f), (0.3f, 0.16f)),
            }),
        });
        node.Add(new PhaseDirectorStabilityEvaluator
        {
            PhaseDirector = director,
            PhaseResultRegistry = PlayData.Results,
            FillStabilityEvaluator = judge,
        });
        // The ring takes the judge itself, so it has to come after the judge is built.
        node.AddCountdownRing(judge);
    }
}
