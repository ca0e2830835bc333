namespace Brimful.Engine.Input;

/// <summary>Finds the collider under the pointer whose own node takes presses.</summary>
internal sealed class WorldPicker
{
    private const float Reach = 0.001f;

    // Areas that differ by less than this share are copies of one another.
    private const float SameArea = 0.01f;

    private readonly Collider[] _found = new Collider[64];

    /// <summary>
    /// The smallest wins, so that a toy can be pressed inside a screen-sized area. Among equals it is the one nearest to the
    /// middle of the view, so that a neighbouring pot's area cannot steal a press at the edge.
    /// </summary>
    public Node? Pick(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        Node? best = null;
        var (bestArea, bestDistance) = (float.PositiveInfinity, 0f);
        var count = PhysicsQuery.Circle(camera.ScreenToWorld(screenPoint), Reach, LayerMask.All, _found);
        foreach (var collider in _found.AsSpan(0, count))
        {
            if (collider.Node.Find<IPressHandler>() is not Component { IsActiveAndEnabled: true })
                continue;

            var bounds = collider.Bounds;
            var (area, distance) = (bounds.Width * bounds.Height, Vector2.Distance(bounds.Center, camera.Node.Position));
            if (area < bestArea * (1 - SameArea) || (area <= bestArea * (1 + SameArea) && distance < bestDistance))
                (best, bestArea, bestDistance) = (collider.Node, area, distance);
        }

        Array.Clear(_found);
        return best;
    }
}
