using Brimful.Content.Judging;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.Phases;
using Brimful.Phases.Behaviors;
using Brimful.Phases.Play;
using Brimful.Phases.Specializations;
using Brimful.Stoves;

namespace Brimful.Content.Phases;

/// <summary>The phase objects, and the pieces from which other kinds of phase are put together.</summary>
public static class PhaseTemplates
{
    /// <summary>Poured cold and popped on release.</summary>
    public static readonly Template Plain = new("PlainPhase", node => node.AddTapPhase("plain", PopOnRelease));

    /// <summary>Some kernels pop during the pouring, so the pot looks fuller than it is.</summary>
    public static readonly Template Preheated = new("PreheatedPhase", node =>
    {
        // An order for Preplay is skipped on a revive, which goes straight on to Play.
        node.AddTapPhase("preheated", new(PhaseState.Preplay, HeatLevel.Low), new(PhaseState.Play, HeatLevel.Low), PopOnRelease);
        node.Add(new PreheatPhaseRandomPower { StovePowerRange = new Vector2(0.25f, 0.5f) });
    });

    public static PhaseStoveOrder PopOnRelease => new(PhaseState.Postplay, HeatLevel.High);

    private static TagCollection LidPushers => Asset.Once(() => new TagCollection { Entries = [Tags.Flake] });

    /// <summary>Makes the node a hold-to-pour phase.</summary>
    public static TapPhase AddTapPhase(this Node node, string id, params PhaseStoveOrder[] stoveOrders)
    {
        var phase = node.AddPhase(new TapPhase { Id = id }, stoveOrders);
        node.Add(new PhasePlayManager { Phase = phase, Constrainers = [phase.AddFillConstrainer(phase.AddValveInput())] });
        return phase;
    }

    /// <summary>What every phase has: registries, input area, markers, lids locked until the judging, and stove orders.</summary>
    public static T AddPhase<T>(this Node node, T phase, params PhaseStoveOrder[] stoveOrders) where T : Phase
    {
        phase.SpawnManager = node.Add<SpawnManager>();
        phase.PotContentManager = node.AddChild("PotContents").Add<ContentManager>();
        phase.PotContentManager.Node.Add(new ContinuousInactiveContentCleaner { CleanInterval = 0.5f });
        phase.PhaseContentManager = node.AddChild("PhaseContents").Add<ContentManager>();
        phase.InputCollider = node.AddChild("Input", input =>
        {
            input.At(0, PlayField.CameraHeight).Layer = Layers.NoCollideLayer;
            input.AddBox(PlayField.ViewHeight * Viewport.Aspect, 2 * PlayField.ViewHeight, isTrigger: true);
        }).Add(new PhaseInputCollider { SceneHeight = PlayField.ViewHeight });
        (phase.ContentDetector, phase.DetectorWidth, phase.DetectorWidthScaleDown) = (Marker.Template, 0.9f, 0.8f);
        node.Add(phase);

        // Lids that stay locked much longer let an overfull pile jam under a narrow neck, and pass.
        node.Add<PhaseLidLocker>();
        node.Add(new PhaseLidTimerUnlocker { ScaledUnlockDelay = 3 });
        node.Add(new PhaseLidTouchUnlocker { TouchUnlockScaledDuration = 3.5f, TouchTags = LidPushers });
        node.Add(new PhaseStoveController { Orders = stoveOrders });
        node.Add<PhasePotLayerConvertersManager>();
        node.Add<PhaseValvePlayActivator>();
        return phase;
    }

    /// <summary>Hold to open the valve, drag to aim it.</summary>
    public static ValveInputController AddValveInput(this Phase phase)
    {
        phase.Node.Add<PhaseValveInputOpener>();
        return phase.Node.Add(new PhaseValveInputController
        {
            Phase = phase,
            InputCollider = phase.InputCollider,
            PotValvePositions = PotCatalog.ValvePositions,
            InputWidth = 2.6f,
            MaxMovementSpeed = 9,
            OvershootDistanceRotation = Curve.Smooth((0, 0), (1.5f, 30)),
        });
    }

    /// <summary>Letting go ends the pouring, unless it was a mere tap.</summary>
    public static PhasePlayFillConstrainer AddFillConstrainer(this Phase phase, ValveInputController input) =>
        phase.Node.Add(new PhasePlayFillConstrainer
        {
            Phase = phase,
            ValveInputController = input,
            MinValveOpenDuration = 0.5f,
            MaxContentCount = 140,
        });
}
