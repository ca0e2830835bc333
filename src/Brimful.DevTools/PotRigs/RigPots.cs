using Brimful.Pots;

namespace Brimful.DevTools.PotRigs;

/// <summary>Pots that belong to a rig, not to a pool.</summary>
internal static class RigPots
{
    public static Pot Instantiate(this PotDirectory directory, string id, Node? parent = null) =>
        directory.Load(id)!.Node.Template!.Instantiate(parent).Get<Pot>();

    public static void DestroyWithLids(this Pot pot)
    {
        foreach (var lid in pot.FittedLids)
            lid.Node.DestroyNow();

        pot.Node.DestroyNow();
    }
}
