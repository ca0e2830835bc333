using Brimful.Content.Characters;
using Brimful.Content.Phases;
using Brimful.Content.Spawners;
using Brimful.Gameplay;
using Brimful.Hamsters;
using Brimful.Phases.Behaviors;
using Brimful.Pots;

namespace Brimful.Content.Hamsters;

/// <summary>The hamster, the spawner that puts it into a pot, and the phase that feeds it.</summary>
public static class HamsterTemplates
{
    public const float Radius = 0.38f;

    public static readonly Template Hamster = new("Hamster", Build);

    public static readonly Template Spawner = SpawnerTemplates.OneInPot(Hamster);

    public static readonly Template Phase = new("HamsterPhase", node =>
    {
        node.AddTapPhase("hamster", PhaseTemplates.PopOnRelease);
        node.Add<HamsterPhaseController>();
    });

    // Heavy enough to shoulder through kernels, and to stay under the flakes rather than ride up to the markers.
    private const float Mass = 10;

    private static void Build(Node root)
    {
        (root.Tag, root.Layer) = (Tags.Hamster, Layers.InPotLayer);
        root.Add<SpawnManager>();
        root.Add<PotLayerManager>();
        root.AddBody(Mass, drag: 0.5f, angularDrag: 4).IsRotationFrozen = true;

        // It hops only from a dead stop, so its feet must grip.
        root.AddCircle(Radius).Material = Asset.Once(() => new PhysicsMaterial { Friction = 2 }, "HamsterFeet");
        var jump = root.Add(new HamsterJump
        {
            JumpAngle = 68,
            ProbabilityJumpImpulse = Curve.Linear((0, 2.4f * Mass), (1, 3.2f * Mass)),
        });
        var hamster = root.Add(new Hamster
        {
            IngestionPoint = root.AddChild("Gullet").At(0.11f, -0.08f),
            IngestionRadius = 0.85f,
            SearchRadius = 3.5f,
            IngestionInterval = new(0.26f, 0.28f),
            IngestionDuration = 0.2f,
            MaxCatchVelocity = 3,
            IngestionMovementEase = Ease.EaseInOutQuad,
            IngestionScaleDownDuration = 0.4f,
            IngestionScaleDownEase = Ease.EaseInQuad,
            ExpansionPerKernel = 0.03f,
            MaxExpansion = 1.5f,
            SearchState = root.AddState(new HamsterStateSearching
            {
                JumpIntervalRange = new(0.7f, 1.4f),
                DirectionSwitchIntervalRange = new(1.8f, 3.5f),
                VerticalAwarenessDistance = 0.6f,
                ObstacleLookAhead = 1,
            }),
            ApproachState = root.AddState(new HamsterStateApproaching()),
            IngestionState = root.AddState(new HamsterStateIngesting()),

            // Low down, so that its feel for the floor still reaches when it is fat.
            DigestionState = root.AddState(new HamsterStateDigesting(), state => state.At(0, -Radius / 2)),
        });
        root.Add(new ProximityBroadcaster { BroadcastStep = 0.6f, BroadcastRadius = 0.9f, BroadcastString = FlakeMessages.Hamster });

        var look = root.AddChild("Look").At(0, -Radius);
        look.Add(new HamsterVisualizer
        {
            Hamster = hamster,
            HamsterJump = jump,
            Eyes = HamsterLook.Build(look),
            BlinkOnJump = true,
            HopPlayer = look.AddPackPlayer(HamsterSounds.Hops),
            IngestPlayer = look.AddPackPlayer(HamsterSounds.Nibbles),
            SqueakPlayer = look.AddPackPlayer(HamsterSounds.Squeaks, group: Mix.Voices),
            SqueakIntervalRange = new(2.5f, 5),
        });
    }
}
