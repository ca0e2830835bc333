using Brimful.Pots;

namespace Brimful.Poppers;

public enum PopcornState
{
    Kernel = 0,
    Flake = 1,
}

/// <summary>One piece of popcorn: a body with two shapes, each on a child of its own, of which one is active.</summary>
public sealed class Popcorn : Component, IPotLayer
{
    public event EventHandler<PopcornState>? StateChanged;

    public event EventHandler? Popped;

    public event EventHandler? LayerChanged;

    public required Body Body { get; init; }

    public required CircleCollider Kernel { get; init; }

    public required CircleCollider Flake { get; init; }

    public float KernelDrag { get; init; }

    public float FlakeDrag { get; init; }

    public KernelBurnManager? KernelBurnManager { get; init; }

    /// <summary>Whether a pop turns the body to <see cref="PopProbabilityRotation"/>, to either side.</summary>
    public bool CustomPopRotation { get; init; }

    /// <summary>Degrees over a uniform value.</summary>
    public Curve PopProbabilityRotation { get; init; } = new();

    /// <summary>The least and greatest force of a pop; it lasts one physics step.</summary>
    public Vector2 PopForceRange { get; init; }

    /// <summary>Degrees to either side of straight up.</summary>
    public int PopAngularSpread { get; init; }

    public PopcornState State { get; private set; }

    /// <summary>Turns a kernel that is not burnt into a flake and flings it upward.</summary>
    public void Pop()
    {
        if (State != PopcornState.Kernel || KernelBurnManager is { IsBurned: true })
            return;

        SetState(PopcornState.Flake);
        if (CustomPopRotation)
            Node.Angle = Helper.RandomSign() * PopProbabilityRotation.Evaluate(Rng.Value);

        Body.Rest();
        var direction = Maths.Direction(90 - PopAngularSpread + Rng.Index(2 * PopAngularSpread));
        Body.AddForce(Rng.Float(PopForceRange.X, PopForceRange.Y) * direction);
        Popped?.Invoke(this);
    }

    public void SetState(PopcornState state)
    {
        if (state == State)
            return;

        var (drag, hidden, shown) = state switch
        {
            PopcornState.Kernel => (KernelDrag, Flake, Kernel),
            PopcornState.Flake => (FlakeDrag, Kernel, Flake),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        State = state;
        Body.IsSimulated = true;
        Body.Drag = drag;
        hidden.Node.SetActive(false);
        shown.Node.SetActive(true);
        StateChanged?.Invoke(this, state);
    }

    public void SetInPot(bool isExclusive) => SetLayer(PotLayers.Inside(isExclusive));

    public void SetOutPot(bool isExclusive) => SetLayer(PotLayers.Outside(isExclusive));

    protected override void OnCreate() => Body.Drag = KernelDrag;

    // Every popcorn leaves its pool as a kernel inside the pot.
    protected override void OnDeactivated()
    {
        SetState(PopcornState.Kernel);
        SetInPot(false);
    }

    private void SetLayer(int layer)
    {
        if (Kernel.Node.Layer == layer)
            return;

        Kernel.Node.Layer = layer;
        Flake.Node.Layer = layer;
        LayerChanged?.Invoke(this);
    }
}
