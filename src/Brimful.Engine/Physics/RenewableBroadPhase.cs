using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brimful.Engine.Physics;

/// <summary>The solver's tree of shapes, which can be swapped for an empty one once the shapes that it held are gone.</summary>
internal sealed class RenewableBroadPhase : IBroadPhase
{
    private DynamicTreeBroadPhase _tree = new();

    public int ProxyCount => _tree.ProxyCount;

    /// <summary>A used tree hands out other numbers than a new one, and those numbers order the solver's work.</summary>
    public void Renew()
    {
        if (_tree.ProxyCount > 0)
            throw new InvalidOperationException("The tree still holds shapes.");
        _tree = new DynamicTreeBroadPhase();
    }

    public void UpdatePairs(BroadphaseDelegate callback) => _tree.UpdatePairs(callback);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestOverlap(proxyIdA, proxyIdB);

    public int AddProxy(ref AABB aabb) => _tree.AddProxy(ref aabb);

    public void RemoveProxy(int proxyId) => _tree.RemoveProxy(proxyId);

    public void MoveProxy(int proxyId, ref AABB aabb, NativeVector displacement) => _tree.MoveProxy(proxyId, ref aabb, displacement);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetProxy(proxyId, ref proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetProxy(proxyId);

    public void TouchProxy(int proxyId) => _tree.TouchProxy(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(NativeVector newOrigin) => _tree.ShiftOrigin(newOrigin);
}
