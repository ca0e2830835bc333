using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Spawners;

/// <summary>Puts content into a pot without pouring it.</summary>
public static class PotDrop
{
    /// <summary>Spawns an item on the floor of the phase's pot; it goes back to its pool with the phase.</summary>
    public static Node Spawn(Phase phase, Template content, bool randomizeRotation)
    {
        var pot = phase.Pot ?? throw new InvalidOperationException($"{phase} has no pot.");
        var item = GlobalPoolManager.Instance[content].Spawn().Node;
        phase.PotContentManager.RegisterContent(item);
        PotHelper.PlaceInPot(pot, item.GetInChildren<Collider>(), randomizeRotation);
        return item;
    }
}
