namespace Brimful.Phases.Behaviors;

/// <summary>A component of a phase template that follows the states of the phase above it.</summary>
public abstract class PhaseBehavior : Component
{
    public Phase Phase => field ??= Node.GetInParents<Phase>();

    protected override void OnCreate() => Phase.StateChanged += (_, change) => OnPhaseStateChanged(change.NewValue, change.PreviousValue);

    protected abstract void OnPhaseStateChanged(PhaseState state, PhaseState previous);

    /// <summary>A locked lid is a static body, which nothing can push off the pot.</summary>
    protected void SetLidsLocked(bool isLocked)
    {
        if (Phase.Pot is not { } pot)
            return;

        foreach (var lid in pot.FittedLids)
            lid.Body.Kind = isLocked ? BodyKind.Static : BodyKind.Dynamic;
    }
}
