using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Brimful.Engine.Physics;

/// <summary>The run's simulation and its settings.</summary>
public sealed class PhysicsWorld
{
    /// <summary>More than most pots make at their fullest, with their walls, lids and leftovers.</summary>
    private const int PooledContacts = 1000;

    private readonly RenewableBroadPhase _tree = new();
    private readonly World _solver;

    // Sweeping fast bodies more than doubles the cost of a step and allocates. Walls are made thick instead.
    static PhysicsWorld() => Settings.ContinuousPhysics = false;

    public PhysicsWorld()
    {
        _solver = new World(_tree);
        FillPools();
    }

    public static PhysicsWorld Current => PerRun.Get<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public int VelocityIterations { get; set; } = 8;

    /// <summary>With too few a tall pile stays squashed; with too many it forces its way through walls.</summary>
    public int PositionIterations { get; set; } = 20;

    /// <summary>How fast overlaps are pushed apart, as a factor on <see cref="PositionIterations"/>.</summary>
    public float OverlapCorrection { get; set => field = MathF.Max(value, 0); } = 1;

    public LayerMatrix Layers { get; set; } = Runtime.Current.Options.Catalog.Layers;

    internal List<Body> Bodies { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    internal TouchReporter Touches { get; } = new();

    /// <summary>Tells the solver what the game has changed since the last step.</summary>
    internal void Prepare()
    {
        foreach (var body in Bodies)
            body.Place(_solver);
        foreach (var collider in Colliders)
            collider.Fit(_solver, Layers);
    }

    internal void Step(float seconds)
    {
        Prepare();
        foreach (var body in Bodies)
            body.BeginStep();

        var iterations = new SolverIterations
        {
            VelocityIterations = Math.Max(VelocityIterations, 1),
            PositionIterations = Math.Max(Maths.RoundToInt(PositionIterations * OverlapCorrection), 0),
            AutoClearForces = true,
        };
        _solver.Gravity = Gravity.ToNative();
        _solver.Step(seconds, ref iterations);

        foreach (var body in Bodies)
            body.EndStep();
        Touches.Report(Colliders);
    }

    /// <summary>
    /// The solver keeps its contacts and its arrays from step to step, but adds to them only when a step needs more than any before:
    /// in mid-pour. One step of a crowd of circles on one spot, each touching all the others, makes them all before play.
    /// </summary>
    private void FillPools()
    {
        var crowd = new NativeBody[(int)MathF.Ceiling((1 + MathF.Sqrt(1 + (8 * PooledContacts))) / 2)];
        for (var i = 0; i < crowd.Length; i++)
            crowd[i] = _solver.CreateCircle(1, 1, bodyType: BodyType.Dynamic);

        _solver.Step(Time.DefaultStep);
        foreach (var body in crowd)
            _solver.Remove(body);

        // A used tree would number the first shapes of play otherwise, and change the order in which the solver meets them.
        _tree.Renew();
    }
}
