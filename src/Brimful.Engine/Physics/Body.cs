using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Brimful.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by writing its node's transform.</summary>
    Static,
}

/// <summary>
/// Lets physics move a node. Its shape is the active colliders on the node and below it; writing the node's transform
/// moves the body. A body that is deactivated loses its speed.
/// </summary>
public sealed class Body : Component, IInterpolated
{
    // How far from its centre the mass of a body without solid colliders is taken to lie.
    private const float BareGyrationRadius = 0.3f;

    private Vector2 _position, _lastStepShift, _velocityBeforeStep;
    private float _angle, _lastStepTurn, _spinBeforeStep;
    private bool _isMassStale = true;
    private bool _needsPlacing;
    private bool _mayHaveMoved = true;

    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Solver.WakeWithNeighbours();
            Solver.ResetDynamics();
            ApplyKind();
            _isMassStale = _needsPlacing = true;
        }
    }

    /// <summary>While false, the body stays put and its colliders touch nothing and are found by no query.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            if (!value)
                LeaveWorld();
        }
    } = true;

    /// <summary>Authored, whatever colliders the body has.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            _isMassStale = true;
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag
    {
        get => Solver.LinearDamping;
        set => Solver.LinearDamping = value;
    }

    public float AngularDrag
    {
        get => Solver.AngularDamping;
        set => Solver.AngularDamping = value;
    }

    public bool IsRotationFrozen
    {
        get => Solver.FixedRotation;
        set
        {
            if (Solver.FixedRotation == value)
                return;
            Solver.FixedRotation = value;
            Solver.Awake = true;
            _isMassStale = true;
        }
    }

    public Vector2 Velocity
    {
        get => Solver.LinearVelocity.ToVector();
        set => Solver.LinearVelocity = Kind == BodyKind.Static ? default : value.ToNative();
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Solver.AngularVelocity * Maths.ToDegrees;
        set => Solver.AngularVelocity = IsRotationFrozen || Kind == BodyKind.Static ? 0 : value * Maths.ToRadians;
    }

    public bool CanSleep
    {
        get => Solver.SleepingAllowed;
        set => Solver.SleepingAllowed = value;
    }

    /// <summary>Whether physics has put the body to rest. A static body always is.</summary>
    public bool IsAsleep => Kind == BodyKind.Static || !Solver.Awake;

    /// <summary>Whether physics is free to move the body: it is dynamic and simulated.</summary>
    public bool IsFree => Kind == BodyKind.Dynamic && IsSimulated;

    /// <summary>The world-space correction that draws the body between its last two steps.</summary>
    public Matrix3x2 DrawOffset
    {
        get
        {
            if ((_lastStepShift == Vector2.Zero && _lastStepTurn == 0) || WasMoved)
                return Matrix3x2.Identity;

            var lag = Time.StepFraction - 1;
            var offset = Matrix3x2.CreateRotation(_lastStepTurn * lag, _position);
            offset.Translation += _lastStepShift * lag;
            return offset;
        }
    }

    internal NativeBody Solver { get; } = new() { BodyType = BodyType.Dynamic, AngularDamping = 0.05f };

    /// <summary>The active colliders that make up this body.</summary>
    internal List<Collider> Colliders { get; } = [];

    internal bool TakesPart => IsSimulated && IsActiveAndEnabled;

    /// <summary>While the node takes the pose that the solver gave the body, which moves its colliders along with it.</summary>
    internal bool IsFollowingSolver { get; private set; }

    private bool WasMoved => _mayHaveMoved && (Node.Position != _position || Node.Angle != _angle);

    /// <summary>Pushes the body during the next step only.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsFree)
            Solver.ApplyForce(force.ToNative());
    }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Changes the spin at once, by more the smaller and lighter the body is.</summary>
    public void AddAngularImpulse(float impulse)
    {
        if (Kind == BodyKind.Static)
            return;
        if (TakesPart)
            PhysicsWorld.Current.Prepare();
        UpdateMass();
        Solver.ApplyAngularImpulse(impulse);
    }

    protected override void OnActivated() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDeactivated()
    {
        LeaveWorld();
        Solver.ResetDynamics();
        PhysicsWorld.Current.Bodies.Remove(this);
    }

    protected internal override void OnTransformChanged() => _mayHaveMoved = true;

    internal void InvalidateMass() => _isMassStale = true;

    internal Vector2 VelocityBeforeStepAt(Vector2 point)
    {
        var arm = point - Solver.WorldCenter.ToVector();
        return _velocityBeforeStep + new Vector2(-arm.Y, arm.X) * _spinBeforeStep;
    }

    /// <summary>Brings the solver's body to where the node is.</summary>
    internal void Place(World world)
    {
        if (!IsSimulated || (Solver.World is not null && !_needsPlacing && !WasMoved))
            return;

        if (Solver.World is null)
            world.Add(Solver);
        ApplyKind();
        NotePose();
        _needsPlacing = false;
        Solver.SetTransform(_position.ToNative(), _angle * Maths.ToRadians);
        Solver.WakeWithNeighbours();
    }

    internal void BeginStep()
    {
        UpdateMass();
        (_velocityBeforeStep, _spinBeforeStep) = (Velocity, Solver.AngularVelocity);
        (_lastStepShift, _lastStepTurn) = (-Solver.Position.ToVector(), -Solver.Rotation);
    }

    internal void EndStep()
    {
        _lastStepShift += Solver.Position.ToVector();
        _lastStepTurn += Solver.Rotation;
        if (_lastStepShift == Vector2.Zero && _lastStepTurn == 0)
            return;

        // Reading the pose back keeps the rounding under a scaled parent from passing for a move by the game.
        IsFollowingSolver = true;
        Node.SetPose(Solver.Position.ToVector(), Solver.Rotation * Maths.ToDegrees);
        IsFollowingSolver = false;
        NotePose();
    }

    // Reading the matrix is what makes the node report its next move.
    private void NotePose() => (_position, _angle, _mayHaveMoved) = (Node.LocalToWorld.Translation, Node.Angle, false);

    private void ApplyKind()
    {
        // The solver cannot make a body static while that is outside its world.
        if (Kind == BodyKind.Dynamic)
            Solver.BodyType = BodyType.Dynamic;
        else if (Solver.World is not null)
            Solver.BodyType = BodyType.Static;
    }

    /// <summary>Spreads the authored mass evenly over the solid shapes.</summary>
    private void UpdateMass()
    {
        if (!_isMassStale || Kind == BodyKind.Static)
            return;

        _isMassStale = false;
        var area = 0f;
        foreach (var fixture in Solver.FixtureList)
            area += fixture.Shape.MassData.Area;
        foreach (var fixture in Solver.FixtureList)
            fixture.Shape.Density = area > 0 ? Mass / area : 1;

        var velocity = Solver.LinearVelocity;
        Solver.ResetMassData();
        if (area <= 0)
        {
            Solver.Mass = Mass;
            Solver.Inertia = Mass * BareGyrationRadius * BareGyrationRadius;
        }

        Solver.LinearVelocity = velocity;
    }

    private void LeaveWorld()
    {
        foreach (var collider in Colliders)
            collider.Detach();
        Solver.World?.Remove(Solver);
        (_lastStepShift, _lastStepTurn) = (Vector2.Zero, 0);
    }
}
