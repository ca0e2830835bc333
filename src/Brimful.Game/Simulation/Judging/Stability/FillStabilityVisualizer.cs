/*
 * Drives the ring from the evaluator in two ways. While an evaluation runs, each frame copies its
 * progress into the fill and turns the lead to match; at the start and the end, an animator
 * trigger picks the animation. After the end the fill is no longer written here, which leaves it
 * free for FillFlashStateHook to hold at 1 during its animator state and clear on leaving.
 */
using Brimful.Phases;

namespace Brimful.Judging;

/// <summary>The ring that fills as the countdown runs.</summary>
public sealed class FillStabilityVisualizer : Component
{
    public const string Progress = "Progress";
    public const string Flash = "Flash";
    public const string Rollback = "Rollback";

    private Animator _animator = null!;

    public required FillStabilityEvaluator Evaluator { get; init; }

    public required Image ActiveFill { get; init; }

    /// <summary>Marks the leading edge of the fill.</summary>
    public required Node Lead { get; init; }

    public required ParticleEmitter Glow { get; init; }

    public required ParticleEmitter Energy { get; init; }

    public void PlayGlow() => Play(Glow);

    public void StopGlow() => Glow.Stop();

    public void PlayEnergy() => Play(Energy);

    public void StopEnergy() => Energy.Stop();

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    protected override void OnActivated()
    {
        // Paired with OnDeactivated, so an inactive ring sets no triggers and reactivation does
        // not subscribe twice.
        Evaluator.EvaluationStarted += OnStarted;
        Evaluator.EvaluationEnded += OnEnded;
    }

    protected override void OnDeactivated()
    {
        Evaluator.EvaluationStarted -= OnStarted;
        Evaluator.EvaluationEnded -= OnEnded;
    }

    protected override void Tick()
    {
        if (!Evaluator.IsEvaluating)
            return;

        ActiveFill.FillAmount = Evaluator.GetEvaluationProgress();
        // A quarter full gives -90 degrees.
        Lead.Angle = -360 * ActiveFill.FillAmount;
    }

    private static void Play(ParticleEmitter effect)
    {
        // An effect already playing is left to run on, not restarted.
        if (!effect.IsPlaying)
            effect.Play();
    }

    private void OnStarted(object sender, Phase phase) => _animator.SetTrigger(Progress);

    private void OnEnded(object sender, FillStabilityResult result) =>
        _animator.SetTrigger(result == FillStabilityResult.Failed ? Rollback : Flash);
}
