/*
 * Finds the animator and hashes the trigger's name once on creation, so that each bounce only has
 * to set the trigger.
 */
namespace Brimful.Trampolines;

/// <summary>Triggers the animator beside it at every bounce.</summary>
public sealed class TrampolineVisualizer : Component
{
    public required Trampoline Trampoline { get; init; }

    public string BounceTrigger { get; init; } = "Bounce";

    protected override void OnCreate()
    {
        var (animator, trigger) = (Node.Get<Animator>(), Animator.Hash(BounceTrigger));
        Trampoline.Bounced += (_, _) => animator.SetTrigger(trigger);
    }
}
