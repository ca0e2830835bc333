using Brimful.Content.Play;
using Brimful.Effects;
using Brimful.GameOver;

namespace Brimful.Content.GameOver;

/// <summary>The camera that leans in on the mishap, then draws back and goes soft behind the offers.</summary>
public static class GameOverCamera
{
    /// <summary>When it lets go of the spill.</summary>
    public const float FocusSeconds = 0.8f;

    // Slow and small, as its blur is made anew only once the drift would show: about a pixel a second.
    private const float SwaySeconds = 12;

    /// <summary>Closer than the play camera, so that no sway shows the edge of the scenery.</summary>
    private const float HalfHeight = 5.6f;

    /// <summary>In pixels of the tallest screens.</summary>
    private const float Blur = 16;

    public static Node AddGameOverCamera(this Node scene, PlayField field)
    {
        var node = scene.AddChild("GameOverCamera").Hidden();
        var camera = node.AddChild("Lens").AddMainCamera(Palette.Teal);
        camera.Blur = Blur;
        camera.Node.Add<DynamicBlurResolution>();
        float? fullBlur = null;
        var animator = node.Add(new Animator { Unscaled = true });
        var director = node.Add(new GameOverSceneCameraDirector
        {
            MainPlayCamera = field.Camera,
            PhaseRegistry = PlayData.Phases,
            SpillRegistery = PlayData.Spills,
            CameraXPull = 0.25f,
            CameraYPull = 0.18f,
            CameraFocusDuration = FocusSeconds,
            CameraFocusEase = Ease.EaseOutQuad,
        });

        var waiting = animator.State("Waiting").Drive(Soften, (0, 0));
        var present = animator.State("Present")
            .Drive(size => camera.HalfHeight = size, (0, 5.5f), (FocusSeconds, 5), (FocusSeconds + 1, HalfHeight))
            .Drive(Soften, (FocusSeconds - 0.2f, 0), (FocusSeconds + 0.4f, 1))
            .Event(0, director.FocusOnTarget)
            .Event(FocusSeconds, director.FocusOnPhase);
        var sway = animator.State("Sway").Loop()
            .Variants(GameOverSceneCameraDirector.RandomSwayName, Sway(0.06f, 0.03f), Sway(-0.06f, 0.04f), Sway(0.04f, -0.04f))
            .Event(SwaySeconds, director.RefreshSwayRandomness);
        waiting.To(present).On(GameOverSceneCameraDirector.PresentTrigger);
        present.To(sway).When(GameOverSceneCameraDirector.SwayName).AtEnd();
        return node;

        // The first call finds the blur as it has been fitted to the screen.
        void Soften(float share) => camera.Blur = share * (fullBlur ??= camera.Blur);

        Action<AnimatorState> Sway(float x, float y) => state => state
            .X(camera.Node, (0, 0), (SwaySeconds * 0.3f, x), (SwaySeconds * 0.7f, -x), (SwaySeconds, 0))
            .Y(camera.Node, (0, 0), (SwaySeconds * 0.5f, y), (SwaySeconds, 0));
    }
}
