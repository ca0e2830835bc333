using Brimful.Bombs;
using Brimful.Common.Advertisements;
using Brimful.Content.Judging;
using Brimful.Content.Skins;
using Brimful.Content.Spills;
using Brimful.GameDirectors;
using Brimful.Gameplay;
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Scores;
using Brimful.Skins;
using Brimful.Spills;

namespace Brimful.Content.Play;

/// <summary>What every scene with pots to play has: camera, countertop, skins, the phase director with its judges, and scoring.</summary>
public sealed class PlayField
{
    public const float ViewHeight = 2 * Camera.DefaultHalfHeight;

    /// <summary>The height of the view's centre over a pot's base.</summary>
    public const float CameraHeight = 3.3f;

    /// <summary>Wide enough that a lid flung off one pot does not land on the next.</summary>
    public const float PhaseSeparation = 8;

    /// <summary>The camera sinks by this much within its rig, to keep the counter's front above a banner.</summary>
    private const float BannerRoom = ViewHeight / 16;

    public PlayField(Node scene)
    {
        Rig = scene.AddChild("CameraRig").At(0, CameraHeight + BannerRoom);

        // The rig pans, the shaker shakes and the camera keeps its own offset, so that none of them undoes another.
        Shaker = Rig.AddChild("Shaker");
        Camera = Shaker.AddChild("Camera").AddMainCamera(Palette.Teal);
        Camera.Node.Add(new RuntimeSetCamera { RuntimeSet = Cameras });
        Camera.Node.Add(new BottomSafeAreaCameraTransform
        {
            RestartRuntimeSet = Shared.Restartables,
            Camera = Camera,
            BannerHeight = BannerHeight.Shared,
        });
        Camera.Node.Add(new TweenAnimation(() => Shaker.TweenShake(new Vector2(0.16f, 0.22f), 0.5f).Unscaled()));
        Camera.Node.Add<CameraShaker>();
        Zoom = Rig.Add(new CameraZoomEffect { Camera = Camera, ZoomAmount = 0.7f, ZoomDuration = 0.6f, ZoomEase = Ease.EaseOutCubic });
        Transitioner = Rig.Add(new PhaseTransitioner
        {
            PhaseRegistry = PlayData.Phases,
            PhaseCameraPositionTransition = Rig.Add<CameraPositionTransitionEffect>(),
        });

        Skins = scene.AddChild(SkinTemplates.Repositories).Get<SkinRepositoriesManager>();
        PhaseDirector = scene.AddPhaseDirector(scene.AddChild(Countertop.Template).Get<ColliderDetector>());
        SoftDespawner = PhaseDirector.Node.Add(new PhaseSoftDespawner { PhaseRegistry = PlayData.Phases, EdgeBuffer = 0.4f });

        // Its counter joins the restart set here, before the manager, which therefore has the last word on the multiplier.
        scene.AddChild("Score").Add(new ScoreManager
        {
            RestartRuntimeSet = Shared.Restartables,
            MultiplierCounter = PlayData.Multiplier,
            PhaseDirector = PhaseDirector,
            PhaseSpillRegistry = PlayData.Spills,
            DetectedTags = PlayData.SpillTags,
        });
    }

    public Node Rig { get; }

    public Node Shaker { get; }

    public Camera Camera { get; }

    public CameraZoomEffect Zoom { get; }

    public PhaseTransitioner Transitioner { get; }

    public SkinRepositoriesManager Skins { get; }

    public PhaseDirector PhaseDirector { get; }

    public PhaseSoftDespawner SoftDespawner { get; }

    private static CameraRuntimeSet Cameras => Asset.Once(() => new CameraRuntimeSet());
}
