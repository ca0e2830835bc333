namespace Brimful.Engine.Physics;

/// <summary>
/// A shape that follows its node's whole transform and has that node's tag and layer. It belongs to the nearest
/// <see cref="Physics.Body"/> at or above the node; without one it stands still.
/// </summary>
public abstract partial class Collider : Component
{
    private Body? _body;
    private Rect _bounds;
    private bool _isPlaced;

    /// <summary>A trigger blocks nothing. It only reports what overlaps it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Layers that pass through this solid collider although its own layer touches them.</summary>
    public LayerMask LetsThrough { get; init; }

    public PhysicsMaterial? Material { get; set; }

    public Body? Body => IsActiveAndEnabled ? _body : Node.FindInParents<Body>();

    /// <summary>The least world box around the shape.</summary>
    public Rect Bounds
    {
        get
        {
            UpdatePlacement();
            return _bounds;
        }
    }

    /// <summary>Whether the collider touches things and is found by queries.</summary>
    internal bool TakesPart => IsActiveAndEnabled && (_body?.TakesPart ?? true);

    private protected abstract int FigureCount { get; }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;

        for (var i = 0; i < FigureCount; i++)
        {
            if (GetFigure(i).Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Fills the buffer with what a trigger overlaps now, or with what a solid collider pressed on in the latest step,
    /// each collider once, and returns how many.
    /// </summary>
    public int GetTouching(Span<Collider> results, LayerMask? layers = null) =>
        IsTrigger ? GetOverlapping(results, layers ?? LayerMask.All, triggersOnly: false) : GetPressing(results, layers ?? LayerMask.All);

    protected override void OnActivated()
    {
        PhysicsWorld.Current.Colliders.Add(this);
        Join(Node.FindInParents<Body>());
    }

    protected override void OnDeactivated()
    {
        Join(null);
        PhysicsWorld.Current.Colliders.Remove(this);
    }

    protected internal override void OnTransformChanged()
    {
        _isPlaced = false;

        // A shape that only moves with its body still fits it: refitting every shape after every step would cost more than the step.
        _isFitted &= _body is { IsFollowingSolver: true };
    }

    internal int GetOverlapping(Span<Collider> results, LayerMask layers, bool triggersOnly)
    {
        if (!TakesPart)
            return 0;

        var world = PhysicsWorld.Current;
        layers &= world.Layers[Node.Layer];
        var count = 0;
        foreach (var other in world.Colliders)
        {
            if (count == results.Length)
                break;
            var isCandidate = (other.IsTrigger || !triggersOnly) && other != this && (_body is null || other._body != _body);
            if (isCandidate && other.MayBeWithin(Bounds, layers) && Overlaps(other))
                results[count++] = other;
        }

        return count;
    }

    internal bool MayBeWithin(Rect area, LayerMask layers) => layers.Contains(Node.Layer) && TakesPart && Bounds.Intersects(area);

    internal bool Overlaps(Figure figure)
    {
        UpdatePlacement();
        for (var i = 0; i < FigureCount; i++)
        {
            if (GetFigure(i).Overlaps(figure))
                return true;
        }

        return false;
    }

    /// <summary>The hit is infinitely far when the ray misses.</summary>
    internal RayHit Cast(Vector2 origin, Vector2 direction)
    {
        UpdatePlacement();
        var nearest = new RayHit(this, origin, -direction, float.PositiveInfinity);
        for (var i = 0; i < FigureCount; i++)
        {
            var distance = GetFigure(i).Cast(origin, direction, out var normal);
            if (distance < nearest.Distance)
                nearest = new RayHit(this, origin + direction * distance, normal, distance);
        }

        return nearest;
    }

    /// <summary>Works out the world figures and returns their bounds.</summary>
    private protected abstract Rect PlaceFigures(in Matrix3x2 toWorld);

    private protected abstract Figure GetFigure(int index);

    private protected void InvalidateShape()
    {
        OnTransformChanged();
        _fit = null;
    }

    private bool Overlaps(Collider other)
    {
        for (var i = 0; i < FigureCount; i++)
        {
            if (other.Overlaps(GetFigure(i)))
                return true;
        }

        return false;
    }

    private void UpdatePlacement()
    {
        if (_isPlaced)
            return;
        _bounds = PlaceFigures(Node.LocalToWorld);
        _isPlaced = true;
    }

    private void Join(Body? body)
    {
        Detach();
        _body?.Colliders.Remove(this);
        _body = body;
        _body?.Colliders.Add(this);
    }
}
