/*
 * Rebuilds the walls and flakes of a pile as plain bodies in a separate physics world, so that a
 * step can be timed without the rest of the game. The constructor copies the pile as it stands at
 * that moment, and each Step applies the pile's own pattern of pushes before advancing the world.
 */
using Brimful.Content.Poppers;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brimful.Tools.Bench;

/// <summary>The yardstick: a copy of a <see cref="FlakePile"/> in the physics library alone, with the game's settings.</summary>
public sealed class BarePile
{
    private readonly FlakePile _pile;
    private readonly World _world = new(Native(PhysicsWorld.Current.Gravity));
    private readonly List<NativeBody> _flakes = [];
    /// <summary>
    /// Starts at 0 however long the pile has run, so the pattern of pushes begins afresh.
    /// </summary>
    private int _steps;

    /// <summary>
    /// Not readonly, because the world's step takes it by reference.
    /// </summary>
    private SolverIterations _iterations = new()
    {
        VelocityIterations = PhysicsWorld.Current.VelocityIterations,
        PositionIterations = PhysicsWorld.Current.PositionIterations,
        AutoClearForces = true,
    };

    /// <summary>
    /// Call it once the pile has settled: positions and angles are read only here, and velocities
    /// are not copied.
    /// </summary>
    public BarePile(FlakePile pile)
    {
        _pile = pile;
        var bin = _world.CreateBody();
        foreach (var wall in pile.Walls)
            bin.CreateRectangle(wall.Width, wall.Height, 1, Native(wall.Center)).Friction = PhysicsMaterial.DefaultFriction;

        foreach (var flake in pile.Flakes)
        {
            const float radius = PopcornTemplates.FlakeRadius;
            var body = _world.CreateBody(Native(flake.Node.Position), flake.Node.Angle * Maths.ToRadians, BodyType.Dynamic);
            var friction = flake.Node.GetInChildren<Collider>().Material?.Friction ?? PhysicsMaterial.DefaultFriction;
            // The circle takes a density, so the mass is divided by the area: mass 2 over area 0.5
            // gives 4.
            body.CreateCircle(radius, flake.Mass / (MathF.PI * radius * radius)).Friction = friction;
            (body.LinearDamping, body.AngularDamping) = (flake.Drag, flake.AngularDrag);
            _flakes.Add(body);
        }
    }

    public void Step()
    {
        for (var i = 0; i < _flakes.Count; i++)
        {
            if (_pile.PushAt(_steps, i) is > 0 and var speed)
                _flakes[i].LinearVelocity += new NativeVector(0, speed);
        }

        _steps++;
        _world.Step(Time.DefaultStep, ref _iterations);
    }

    private static NativeVector Native(Vector2 vector) => new(vector.X, vector.Y);
}
