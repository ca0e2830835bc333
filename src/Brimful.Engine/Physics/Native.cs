using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brimful.Engine.Physics;

/// <summary>Small bridges to the solver's own types.</summary>
internal static class Native
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);

    public static Collider Owner(this Fixture fixture) => (Collider)fixture.Tag;

    /// <summary>Whatever sleeps against a body must notice when that body moves, changes or goes.</summary>
    public static void WakeWithNeighbours(this NativeBody body)
    {
        body.Awake = true;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
