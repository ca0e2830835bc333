using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Tools.Playing;

/// <summary>Spots content that has got out of a pot by any way but an open mouth, for one turn at a time.</summary>
public sealed class PotLeaks
{
    /// <summary>A little over a wall's thickness: what is only pressed into a wall comes back.</summary>
    private const float Through = 0.3f;

    // A crowded pile can shove a flake deeper than that for a step or two, and the wall pushes it back.
    private HashSet<Node> _out = [], _wasOut = [];

    /// <summary>Something that was out at the last look as well, if there is any. Look every few steps.</summary>
    public Node? Find(Phase phase)
    {
        (_out, _wasOut) = (_wasOut, _out);
        _out.Clear();
        var pot = phase.Pot!;
        var isLocked = pot.FittedLids.TrueForAll(lid => !lid.Body.IsFree);
        var rim = pot.Mouths[0].Node.Position.Y;
        Node? found = null;
        foreach (var item in phase.PotContentManager.Contents)
        {
            if (!item.IsActive || IsInside(pot, item.Position) || item.FindInChildren<Collider>() is not { Body.IsFree: true } collider)
                continue;

            // Whatever leaves by the mouth changes its layer on the way.
            var missedTheMouth = collider.Node.Layer == Layers.InPotLayer && item.Position.Y < rim;
            if ((isLocked || missedTheMouth) && !IsNear(pot, item.Position) && _out.Add(item) && _wasOut.Contains(item))
                found ??= item;
        }

        return found;
    }

    private static bool IsInside(Pot pot, Vector2 point) =>
        pot.BottomSection.Interior.Contains(point) || pot.MiddleSection.Interior.Contains(point) || pot.TopSection.Interior.Contains(point);

    private static bool IsNear(Pot pot, Vector2 point)
    {
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            if (IsInside(pot, point + Through * Maths.Direction(degrees)))
                return true;
        }

        return false;
    }
}
