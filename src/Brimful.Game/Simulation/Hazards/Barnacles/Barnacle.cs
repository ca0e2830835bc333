namespace Brimful.Barnacles;

/// <summary>Sits on a pot's wall, looks along its own x axis, and eats one flake in its life.</summary>
public sealed class Barnacle : Component
{
    public event EventHandler<Body>? CaughtFood;

    public required BarnacleTongue Tongue { get; init; }

    public required BarnacleCatches Catches { get; init; }

    /// <summary>The least and greatest seconds between two looks.</summary>
    public Vector2 SearchInterval { get; init; }

    /// <summary>A flake that rises this fast gets away.</summary>
    public float MaxFoodVelocity { get; init; }

    public float SearchRadius { get; init; }

    /// <summary>Degrees to either side of where it faces.</summary>
    public float MaximumTongueRotation { get; init; }

    public BarnacleStateSearching SearchState { get; set; } = null!;

    public BarnacleStateCatching CatchState { get; set; } = null!;

    public BarnacleStateDigesting DisgestionState { get; set; } = null!;

    public ComponentStateManager<object?> StateManager { get; } = new();

    public Body? Catch { get; private set; }

    public void SetCatch(Body body)
    {
        Catch = body;
        Catches.Entries.Add(body.Node);
        CaughtFood?.Invoke(this, body);
    }

    /// <summary>The catch has been eaten and switched off. Its pool may pour it again while this barnacle lives, so it keeps no claim on it.</summary>
    public void ReleaseCatch()
    {
        if (Catch is null)
            return;

        Catches.Entries.Remove(Catch.Node);
        Catch = null;
    }

    protected override void OnActivated() => StateManager.SetState(SearchState);

    protected override void OnDeactivated()
    {
        StateManager.SetState(null);
        if (Catch is null)
            return;

        Catches.Entries.Remove(Catch.Node);
        Catch.Node.LocalScale = Vector2.One;
        Catch = null;
    }
}

/// <summary>The flakes that barnacles are reeling in, so that no two go for the same one.</summary>
public sealed class BarnacleCatches : Asset
{
    public List<Node> Entries { get; } = new(20);
}
