/*
 * Runs a routine that waits, casts a ray, and repeats until a flake passes the tests. The winner
 * is claimed in the list that barnacles share and then passed to the catching state. Leaving the
 * state or deactivation stops the routine.
 */
namespace Brimful.Barnacles;

/// <summary>Looks along the barnacle's line every so often, and catches the nearest flake that it can reach.</summary>
public sealed class BarnacleStateSearching : ComponentState
{
    private readonly RayHit[] _hits = new RayHit[5];
    private readonly UnscaledWait _wait = new();

    public required Barnacle Barnacle { get; init; }

    public override void Activate(object? arg) => StartRoutine(SearchForCatch());

    public override void Deactivate() => ClearState();

    protected override void OnDeactivated() => ClearState();

    private void ClearState()
    {
        Array.Clear(_hits);
        StopAllRoutines();
    }

    private IEnumerator<Wait> SearchForCatch()
    {
        // Drawn once, so the looks of one search are evenly spaced, and the first comes only after
        // a full pause.
        var pause = Rng.Float(Barnacle.SearchInterval.X, Barnacle.SearchInterval.Y);
        Body? food;
        do
            yield return _wait.ResetTimer(pause);
        while ((food = FindFood()) is null);

        // Claims the flake before the switch, so that another barnacle's search skips it.
        Barnacle.SetCatch(food);
        Barnacle.StateManager.SetState(Barnacle.CatchState, food);
    }

    private Body? FindFood()
    {
        var root = Barnacle.Node;
        var count = PhysicsQuery.Ray(root.Position, root.Right, Barnacle.SearchRadius, LayerMask.Of(Layers.InPotLayer), _hits);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Collider is not { Node.Tag: Tags.Flake, Body: { } body } || body.Velocity.Y >= Barnacle.MaxFoodVelocity)
                continue;

            // The ray may clip a flake whose centre lies off the line. One unit ahead and 0.2 to
            // the side is about 11 degrees: within a limit of 15, beyond one of 10.
            var turn = Maths.DeltaAngle(root.Angle, Helper.GetAngle(root.Position, hit.Collider.Node.Position));
            if (MathF.Abs(turn) <= Barnacle.MaximumTongueRotation && !Barnacle.Catches.Entries.Contains(body.Node))
                return body;
        }

        return null;
    }
}
