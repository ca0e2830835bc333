/*
 * Builds the tap's look and the state machine that swings its pupils. Dress adds the body and an
 * Eyes node that carries the sway, the controller and the animator. AddEye returns an arm for each
 * eye, and Animate turns only those arms. The controller's IsFlowing and IsMoving choose between
 * the states.
 */
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>A furry tap whose loose pupils hang down, rattle when it is moved and whirl while it pours.</summary>
public static class GooglyTap
{
    /// <summary>
    /// The pupil hangs this far below its arm's pivot, so turning the arm carries it round a circle
    /// of this radius.
    /// </summary>
    private const float PupilDrop = 0.065f;

    public static void Dress(Node look)
    {
        look.AddSprite(Art.Get("skins/taps/gog/body"), Order.Tap);
        look.AddChild("Eyes", eyes =>
        {
            eyes.At(0, 0.6f);

            // The controller sees only movement within the skin, which the spring makes of the tap's own.
            eyes.Add<SidewaysSway>();
            eyes.Add<GogGooglyEyesController>();
            Animate(eyes.Add(new Animator { Unscaled = true }), AddEye(eyes, -0.17f), AddEye(eyes, 0.17f));
        });
    }

    /// <summary>Returns the arm on which the pupil swings.</summary>
    private static Node AddEye(Node eyes, float x)
    {
        var eye = eyes.AddChild("Eye").At(x, 0);
        eye.AddSprite(Art.Get("skins/taps/gog/eye"), Order.Tap + 1);
        // The rotator goes on the eye and the clips turn the arm below it, so the animation leaves
        // the eye's own angle alone.
        eye.Add<GogGooglyEyesGravityRotator>();
        var arm = eye.AddChild("Arm");
        arm.AddChild("Pupil").At(0, -PupilDrop).AddSprite(Art.Get("skins/taps/gog/pupil"), Order.Tap + 2);
        return arm;
    }

    private static void Animate(Animator animator, Node left, Node right)
    {
        var rest = animator.State("Rest").Loop()
            .Angle(left, (0, -22), (1.1f, -6), (2.2f, -22))
            .Angle(right, (0, 12), (0.9f, 30), (2.2f, 12));
        var rattle = animator.State("Rattle").Loop()
            .Angle(left, (0, 0), (0.08f, 85), (0.24f, -85), (0.32f, 0))
            .Angle(right, (0, 0), (0.11f, -70), (0.25f, 95), (0.32f, 0));
        // Two whole turns one way and three the other in 0.9 seconds: both arms end at the angle
        // where they began, so the loop shows no jump.
        var whirl = animator.State("Whirl").Loop()
            .Angle(left, Curve.Linear((0, 0), (0.9f, 720)))
            .Angle(right, Curve.Linear((0, 0), (0.9f, -1080)));
        // The last keys, -22 and 12, are the first keys of Rest, which follows without a fade.
        var settle = animator.State("Settle")
            .Angle(left, (0, 80), (0.14f, -70), (0.3f, 30), (0.46f, -36), (0.62f, -22))
            .Angle(right, (0, -75), (0.17f, 70), (0.34f, -22), (0.5f, 26), (0.62f, 12));

        animator.AnyTo(whirl).When(GogGooglyEyesController.IsFlowing);
        whirl.To(settle).Unless(GogGooglyEyesController.IsFlowing);
        rest.To(rattle).When(GogGooglyEyesController.IsMoving).Fade(0.05f);
        settle.To(rattle).When(GogGooglyEyesController.IsMoving).Fade(0.05f);
        // Waiting for the end lets the rattle finish with both arms back at 0.
        rattle.To(settle).Unless(GogGooglyEyesController.IsMoving).AtEnd().Fade(0.08f);
        settle.Then(rest);
    }
}
