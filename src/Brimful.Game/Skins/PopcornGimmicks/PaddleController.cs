/*
 * Drives two animator parameters that make a flake paddle once per activation. Activation draws
 * against Probability and, if it wins, starts a routine that waits, sets a random speed, raises
 * the paddling flag and lowers it after a random duration. Deactivation or the character's death
 * cuts this short through StopPaddling.
 */
using Brimful.Characters;

namespace Brimful.Skins.PopcornGimmicks;

/// <summary>Lets some flakes paddle for a moment after they have popped.</summary>
public sealed class PaddleController : Component
{
    public const string SpeedMultiplier = "SpeedMultiplier";
    public const string IsPaddling = "IsPaddling";

    private Routine? _routine;

    public required Animator Animator { get; init; }

    public required Character Character { get; init; }

    public required AudioSource PaddleAudioSource { get; init; }

    public Vector2 DurationRange { get; init; } = new(0.1f, 2);

    public Vector2 SpeedRange { get; init; } = Vector2.One;

    public float Probability { get; init; } = 0.45f;

    public Vector2 Delay { get; init; } = new(0.3f, 2);

    /// <summary>For the animation to call at each stroke.</summary>
    public void PlayPaddleAudio()
    {
        if (PaddleAudioSource.Enabled)
            PaddleAudioSource.Play();
    }

    protected override void OnCreate() => Character.Killed += _ =>
    {
        // StopPaddling lowers the flag but leaves the multiplier alone, so death has to zero it
        // here.
        Animator.SetFloat(SpeedMultiplier, 0);
        StopPaddling();
    };

    protected override void OnActivated()
    {
        if (Rng.Value < Probability)
            _routine = StartRoutine(Paddle());
    }

    protected override void OnDeactivated() => StopPaddling();

    private IEnumerator<Wait> Paddle()
    {
        yield return Wait.RealSeconds(Rng.Float(Delay.X, Delay.Y));
        Animator.SetFloat(SpeedMultiplier, Rng.Float(SpeedRange.X, SpeedRange.Y));
        Animator.SetBool(IsPaddling, true);
        yield return Wait.RealSeconds(Rng.Float(DurationRange.X, DurationRange.Y));
        Animator.SetBool(IsPaddling, false);
    }

    private void StopPaddling()
    {
        // The routine must stop as well as the flag: one still in its opening delay would
        // otherwise raise IsPaddling later.
        _routine?.Stop();
        _routine = null;
        Animator.SetBool(IsPaddling, false);
    }
}
