/*
 * Adds the moving parts that a popcorn row names as its Gimmick. Each Add method takes the site of
 * one flake, hangs a node or sprites on its face, figure or look, and adds the component that
 * drives them. Where a part moves by animation, the method also builds its states, and the
 * component's parameters steer them. Most of these components take the rig's character or updater,
 * so the rig must exist before a gimmick is added. Sounds, curves and settings are shared between
 * flakes.
 */
using Brimful.Characters;
using Brimful.Content.Characters;
using Brimful.Content.Poppers;
using Brimful.Skins.PopcornGimmicks;

namespace Brimful.Content.Skins;

/// <summary>The flake that a gimmick is being added to.</summary>
public sealed record PopcornGimmickSite(PopcornSkinRow Skin, PopcornParts Popcorn, CharacterRig Rig);

/// <summary>The moving parts that some popcorn skins have.</summary>
internal static class PopcornGimmicks
{
    /// <summary>
    /// Gimmick drawings go just behind the face or in front of it, counted from FaceOrder so that
    /// they follow if the face moves to another order.
    /// </summary>
    private const int UnderFace = FaceParts.FaceOrder - 1;
    private const int OverFace = FaceParts.FaceOrder + 2;

    /// <summary>
    /// A burst of noise that sweeps upwards, with a short rising tone 0.07 seconds in. The clip is
    /// made once and serves every paddle.
    /// </summary>
    private static readonly AudioClip Splash = Synth.Clip("Paddle", sound =>
    {
        sound.Noise(0.2f).BandPass(700, q: 2, to: 2200).Attack(0.04f);
        sound.Tone(Waveform.Sine, 380, 0.08f).SlideTo(720).At(0.07f).Gain(0.5f);
        sound.Peak(0.07f);
    });

    /// <summary>
    /// Holds the tongue's intensity at the agitated end of FlickInterval, with no ramp.
    /// </summary>
    private static readonly Curve Agitated = Curve.Constant(1);

    // From calm to agitated.
    private static readonly MinMaxCurve FlickInterval = new(Curve.Linear((0, 1.5f), (1, 0.4f)), Curve.Linear((0, 4), (1, 0.7f)));

    /// <summary>
    /// Each beat screen's controller receives this set, so it is handed out here instead of being
    /// made in AddBeatScreen.
    /// </summary>
    public static DubstepFlakeSet BeatFlakes => Asset.Once(() => new DubstepFlakeSet());

    /// <summary>
    /// The flash eases from full to 0.8 in the first 0.3 and is gone at 0.7.
    /// </summary>
    private static DubstepFlakeColorSettings BeatFlash => Asset.Once(() => new DubstepFlakeColorSettings
    {
        EaseOff = Curve.Linear((0, 1), (0.3f, 0.8f), (0.7f, 0)),
        TriggerThreshold = 0.4f,
    });

    /// <summary>
    /// Multipliers for the Suck loop, which lasts one second at speed 1: Worried at 2.5 shortens it
    /// to 0.4 seconds, Sad at 0.5 stretches it to two, and Surprised at 0 holds the pacifier still.
    /// </summary>
    private static PacifierEmotionalSpeedDirectory PacifierSpeeds => Asset.Once(() => new PacifierEmotionalSpeedDirectory
    {
        Entries =
        [
            new(Emotions.Happy, 1.5f),
            new(Emotions.Thrilled, 2.2f),
            new(Emotions.Surprised, 0),
            new(Emotions.Sad, 0.5f),
            new(Emotions.Dizzy, 0.4f),
            new(Emotions.Worried, 2.5f),
            new(Emotions.Terrified, 3.5f),
            new(Emotions.Fall, 3.5f),
            new(Emotions.Caught, 3.5f),
        ],
    });

    public static void AddPacifier(PopcornGimmickSite site)
    {
        var pacifier = site.Rig.Face.AddChild("Pacifier").At(0, -0.11f);
        pacifier.AddSprite(site.Skin.Drawing("pacifier"), OverFace);
        var animator = pacifier.Add(new Animator { Unscaled = true });
        // The state takes its speed from a parameter, so a change of emotion alters the pace
        // without a change of state. The loop begins and ends at scale 1.
        animator.State("Suck").Loop().SpeedFrom(Pacifier.SpeedMultiplier)
            .Scale(pacifier, (0, 1), (0.15f, 0.82f), (0.3f, 1.05f), (0.45f, 0.82f), (0.65f, 1), (1, 1));
        pacifier.Add(new Pacifier
        {
            ManualUpdater = site.Rig.Updater,
            Animator = animator,
            Character = site.Rig.Character,
            EmotionalSpeedDirectory = PacifierSpeeds,
        });
    }

    public static void AddSiren(PopcornGimmickSite site)
    {
        var siren = site.Popcorn.Figure.AddChild("Siren").At(0, 0.36f);
        // The siren starts switched off. Its activator goes on the figure, which stays active, and
        // not on the siren that it has to switch on.
        siren.SetActive(false);
        site.Popcorn.Figure.Add(new PoliceSirenActivator
        {
            Siren = siren.AddParticles(Order.Faces, new()
            {
                Sprites = [site.Skin.Drawing("siren-beam")],
                Colors = [Color.Hex(0xff4057), Color.Hex(0x4da3ff)],
                Rate = 3,
                Loops = true,
                MaxParticles = 3,
                IsUnscaled = true,
                Lifetime = 0.5f,
                Speed = 0,
                Scale = 1.3f,
                Tumble = 1.5f,
                FadeIn = 0.15f,
            }),
        });
    }

    public static void AddTongue(PopcornGimmickSite site)
    {
        // Scale 0 hides the tongue until the first flick, and Flick begins and ends at 0, so it is
        // hidden again between flicks.
        var tongue = site.Rig.Face.AddChild("Tongue").At(0, -0.12f).Scaled(0);
        tongue.AddSprite(site.Skin.Drawing("tongue"), OverFace);
        var animator = tongue.Add(new Animator { Unscaled = true });
        var inside = animator.State("In");
        var flick = animator.State("Flick").Then(inside)
            .Scale(tongue, (0, 0), (0.08f, 1.2f), (0.32f, 1.1f), (0.42f, 0))
            .Angle(tongue, (0.06f, 0), (0.12f, 20), (0.18f, -20), (0.24f, 20), (0.3f, -20), (0.36f, 0));
        // A flick may start from any state, and it returns to In by itself after its 0.42 seconds.
        animator.AnyTo(flick).On(SnakeTongue.TongueOut);

        var snake = tongue.Add(new SnakeTongue
        {
            ManualUpdater = site.Rig.Updater,
            Character = site.Rig.Character,
            TongueOutIntervalRange = FlickInterval,
        });
        // Intensity is 0 outside these four moods and 1 in them, without a fade. By FlickInterval
        // the wait between flicks is then 0.4 to 0.7 seconds instead of 1.5 to 4.
        foreach (var mood in (string[])[Emotions.Grumpy, Emotions.Worried, Emotions.Thrilled, Emotions.Terrified])
            site.Rig.Moods[mood].Drive(snake, "Intensity", () => 0, value => snake.TongueOutIntensity = value, Agitated, fades: false);
    }

    public static void AddPaddle(PopcornGimmickSite site)
    {
        var paddle = site.Popcorn.Look.AddChild("Paddle").At(0.24f, -0.08f);
        // The same angle as the first and last keys of Stroke, so the paddle starts and ends its
        // strokes from its resting tilt.
        paddle.LocalAngle = 14;
        paddle.AddSprite(site.Skin.Drawing("paddle"), OverFace);
        var animator = paddle.Add(new Animator { Unscaled = true });
        // The controller is made before the states because Stroke's event calls its
        // PlayPaddleAudio.
        var controller = paddle.Add(new PaddleController
        {
            Animator = animator,
            Character = site.Rig.Character,
            PaddleAudioSource = paddle.AddSound(Splash),
            Delay = new(0.5f, 4),
            DurationRange = new(1, 2.5f),
            SpeedRange = new(0.8f, 1.4f),
        });

        var rest = animator.State("Rest");
        // The splash comes at 0.25, just after the paddle has reached 48 degrees and begun its
        // sweep to -32. As an event of the clip, it keeps time with the stroke at any speed.
        var stroke = animator.State("Stroke").Loop().SpeedFrom(PaddleController.SpeedMultiplier)
            .Angle(paddle, (0, 14), (0.2f, 48), (0.5f, -32), (0.7f, 14))
            .Y(paddle, (0, -0.03f), (0.35f, -0.12f), (0.7f, -0.03f))
            .Event(0.25f, controller.PlayPaddleAudio);
        // The fades also smooth the step in height, since the paddle is placed at -0.08 and the
        // stroke starts at -0.03.
        rest.To(stroke).When(PaddleController.IsPaddling).Fade(0.1f);
        stroke.To(rest).Unless(PaddleController.IsPaddling).Fade(0.2f);
    }

    /// <summary>
    /// Screen and bars are both sprites on the look itself, at the order below the face, so the
    /// face stays readable over them. The controller gets them as separate roles, the screen with
    /// its pale starting colour.
    /// </summary>
    public static void AddBeatScreen(PopcornGimmickSite site)
    {
        var look = site.Popcorn.Look;
        look.Add(new DubstepFlakeColorController
        {
            ManualUpdater = site.Rig.Updater,
            RuntimeSet = BeatFlakes,
            Settings = BeatFlash,
            Popcorn = site.Popcorn.Popcorn.Node,
            Screen = look.AddSprite(site.Skin.Drawing("screen"), UnderFace, Color.Hex(0xc9f3f0)),
            Foregrounds = [look.AddSprite(site.Skin.Drawing("bars"), UnderFace)],
        });
    }
}
