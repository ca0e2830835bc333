/*
 * Attaches a solid collider's fixtures to a solver body and reads back the contacts they make. Fit
 * settles which body the collider belongs to, compares filter and surface, reshapes the fixtures
 * if needed and adds them to the host, which is the body's solver or, without a body, a standing
 * one of the collider's own. _host is set just while the fixtures are attached. Detach takes them
 * off but keeps them and _fit, so the next Fit can reuse the shape.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Brimful.Engine.Physics;

// Only solid colliders are known to the solver. Their fixtures are kept from one activation to the next.
public abstract partial class Collider
{
    // Rounding in the transform chain must not pass for a change of shape.
    private const float FitTolerance = 0.001f;

    private readonly List<Fixture> _fixtures = [];
    private NativeBody? _host, _ownHost;
    /// <summary>
    /// The node's transform in host space when the fixtures were last shaped; null forces a
    /// reshape.
    /// </summary>
    private Matrix3x2? _fit;
    private bool _isFitted;
    private (int Layer, LayerMask Touches) _filter;
    private (float Friction, float Bounciness) _surface;

    /// <summary>Fills the buffer with the points at which this solid was pressed in the latest step, and returns how many.</summary>
    public int GetContacts(Span<ContactPoint> results, LayerMask? layers = null)
    {
        var count = 0;
        for (var edge = _host?.ContactList; edge is not null && count < results.Length; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (FindPartner(contact, layers ?? LayerMask.All) is not { } other)
                continue;

            contact.GetWorldManifold(out var normal, out var points);
            // The solver's normal points from A to B, so it is turned round when this collider is
            // A and thus points into this collider.
            var inward = contact.FixtureA.Owner() == this ? -normal.ToVector() : normal.ToVector();
            for (var i = 0; i < contact.Manifold.PointCount && count < results.Length; i++)
            {
                var point = points[i].ToVector();
                // How the other moved relative to this one before the solver changed the speeds; a
                // collider without a body counts as still.
                var velocity = (other._body?.VelocityBeforeStepAt(point) ?? default) - (_body?.VelocityBeforeStepAt(point) ?? default);
                results[count++] = new ContactPoint(other, point, inward, contact.Manifold.Points[i].NormalImpulse, velocity);
            }
        }

        return count;
    }

    /// <summary>Brings the solver's fixtures in line with the node, after the bodies have been placed.</summary>
    internal void Fit(World world, LayerMatrix layers)
    {
        if (!_isFitted && Node.FindInParents<Body>() is var body && body != _body)
            Join(body);
        if (IsTrigger || !TakesPart)
        {
            // Spares the next call the search for a body. As _host is null, a collider that takes
            // part later still gets past the check below.
            _isFitted = true;
            return;
        }

        var filter = (Node.Layer, layers[Node.Layer] & ~LetsThrough);
        var surface = (Material?.Friction ?? PhysicsMaterial.DefaultFriction, Material?.Bounciness ?? 0);
        if (filter != _filter || surface != _surface)
        {
            // Clears _host, so that AddFixtures runs below and writes the new values to the
            // fixtures.
            Detach();
            (_filter, _surface) = (filter, surface);
        }

        if (_host is not null && _isFitted)
            return;

        _isFitted = true;
        var host = _body?.Solver ?? PlaceOwnHost(world);
        var fit = ToHostSpace(host);
        // _fit stays as it was when the gap is small, so slow drift adds up until it passes the
        // tolerance and causes a reshape.
        if (_fit is not { } fitted || !IsClose(fitted, fit))
        {
            // Also clears _host, which makes the last step attach the reshaped fixtures again.
            RemoveFixtures();
            ShapeFixtures(_fixtures, fit);
            _fit = fit;
        }

        if (_host is null)
            AddFixtures(host);
    }

    internal void Detach()
    {
        RemoveFixtures();
        _ownHost?.World?.Remove(_ownHost);
        _isFitted = false;
    }

    /// <summary>Makes the list hold the fixtures of the shape as seen from its body.</summary>
    private protected abstract void ShapeFixtures(List<Fixture> fixtures, in Matrix3x2 toBody);

    private static bool IsClose(in Matrix3x2 a, in Matrix3x2 b)
    {
        var gap = Vector2.Max(Vector2.Abs(a.X - b.X), Vector2.Max(Vector2.Abs(a.Y - b.Y), Vector2.Abs(a.Z - b.Z)));
        return gap.X < FitTolerance && gap.Y < FitTolerance;
    }

    private int GetPressing(Span<Collider> results, LayerMask layers)
    {
        var count = 0;
        for (var edge = _host?.ContactList; edge is not null && count < results.Length; edge = edge.Next)
        {
            // Two colliders with several fixtures can share several contacts, hence the search for
            // duplicates.
            if (FindPartner(edge.Contact, layers) is { } other && !results[..count].Contains(other))
                results[count++] = other;
        }

        return count;
    }

    private Collider? FindPartner(Contact contact, LayerMask layers)
    {
        if (!contact.IsTouching)
            return null;

        var (a, b) = (contact.FixtureA.Owner(), contact.FixtureB.Owner());
        // The host's contact list covers all colliders of the body, so a contact may belong to a
        // sibling; then there is no partner.
        var other = a == this ? b : b == this ? a : null;
        return other is not null && (layers & PhysicsWorld.Current.Layers[Node.Layer]).Contains(other.Node.Layer) ? other : null;
    }

    private NativeBody PlaceOwnHost(World world)
    {
        _ownHost ??= new NativeBody();
        if (_ownHost.World is null)
            world.Add(_ownHost);
        // The host is never turned, so the node's rotation goes into the shape through
        // ToHostSpace.
        _ownHost.SetTransform(Node.Position.ToNative(), 0);
        _ownHost.WakeWithNeighbours();
        return _ownHost;
    }

    private Matrix3x2 ToHostSpace(NativeBody host)
    {
        var turn = host.GetTransform().q;
        var matrix = Node.LocalToWorld;
        matrix.Translation -= (_body?.Node ?? Node).Position;
        // Multiplies by the inverse of the host's turn. With the body at (3, 0) turned by 90
        // degrees, a node at (3, 2) lies 2 up in the world and lands at (2, 0) in host space.
        return matrix * new Matrix3x2(turn.R, -turn.i, turn.i, turn.R, 0, 0);
    }

    private void AddFixtures(NativeBody host)
    {
        _host = host;
        foreach (var fixture in _fixtures)
        {
            host.Add(fixture);
            fixture.Tag = this;
            // One bit per layer: layer 3 becomes category 8.
            fixture.CollisionCategories = (Category)(1 << _filter.Layer);
            fixture.CollidesWith = (Category)_filter.Touches.Bits;
            (fixture.Friction, fixture.Restitution) = _surface;
        }

        host.Awake = true;
        // The body spreads its mass over the area of its fixtures, so that must be worked out
        // again.
        _body?.InvalidateMass();
    }

    private void RemoveFixtures()
    {
        if (_host is null)
            return;

        // Comes before the removal, while the contacts still show which bodies rest on this one;
        // asleep, they would not notice the loss.
        _host.WakeWithNeighbours();
        foreach (var fixture in _fixtures)
            _host.Remove(fixture);
        _host = null;
        _body?.InvalidateMass();
    }
}
