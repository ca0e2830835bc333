using Brimful.Lids;
using Brimful.Poppers;
using Brimful.Pots;

namespace Brimful.Phases;

/// <summary>Takes away what can no longer be seen of a phase that has scrolled off, and leaves what still shows at the screen's edge.</summary>
public sealed class PhaseSoftDespawner : Component
{
    private readonly Collider[] _collisions = new Collider[10];
    private readonly Dictionary<Phase, List<Popcorn>> _trimmedPhasesFrozenFlakes = [];

    public required PhaseRegistry PhaseRegistry { get; init; }

    /// <summary>How far beyond each side of the view loose content is kept.</summary>
    public required FloatReference EdgeBuffer { get; init; }

    /// <summary>Trims the phase just before that index and removes all older ones.</summary>
    public void ClearBehind(int phaseIndex)
    {
        if (PhaseRegistry.Phases.TryGetValue(phaseIndex - 1, out var previous))
            TrimPhase(previous);
        foreach (var (_, older) in PhaseRegistry.Phases.Where(entry => entry.Key < phaseIndex - 1).Reverse())
            RemovePhase(older);
    }

    /// <summary>Acts once on a phase, and removes it if nothing of it is in sight.</summary>
    public void TrimPhase(Phase phase)
    {
        if (!_trimmedPhasesFrozenFlakes.TryAdd(phase, []))
            return;

        var view = Camera.Main!.GetOrthographicBounds();
        var isInSight = false;
        foreach (var lid in phase.Pot?.FittedLids ?? [])
            isInSight |= TrimLid(phase, lid, view);
        isInSight |= TrimContents(phase, view with { X = view.X - EdgeBuffer, Width = view.Width + 2 * EdgeBuffer });

        if (!isInSight)
            RemovePhase(phase);
    }

    public void RemovePhase(Phase phase)
    {
        foreach (var lid in phase.Pot?.FittedLids ?? [])
        {
            lid.SetOutPot();
            lid.Body.IsSimulated = true;
        }

        _trimmedPhasesFrozenFlakes.Remove(phase, out var frozenFlakes);
        foreach (var flake in frozenFlakes ?? [])
        {
            flake.Body.Kind = BodyKind.Dynamic;
            flake.Node.Get<SpawnManager>().Despawn();
        }

        PhaseRegistry.UnregisterPhase(phase);
        phase.SpawnManager.Despawn();
    }

    private static bool TrimContents(Phase phase, Rect wideView)
    {
        var isAnyKept = false;
        foreach (var content in phase.PotContentManager.Contents.ToArray())
        {
            // The layer is the collider's, which for popcorn sits on a child.
            var layer = (content.FindInChildren<Collider>()?.Node ?? content).Layer;
            if (layer is Layers.InPotLayer or Layers.InPotExclusiveLayer || !wideView.Contains(content.Position))
            {
                phase.PotContentManager.DespawnOrDestroy(content);
                continue;
            }

            isAnyKept = true;
            content.Find<IPotLayer>()?.SetOutPot(isExclusive: true);
        }

        return isAnyKept;
    }

    /// <summary>A lid that still shows keeps the unseen flakes that it rests on, frozen in place.</summary>
    private bool TrimLid(Phase phase, Lid lid, Rect view)
    {
        if (!lid.Collider.Bounds.Intersects(view))
        {
            lid.Body.IsSimulated = false;
            return false;
        }

        foreach (var touching in _collisions.AsSpan(0, lid.Collider.GetTouching(_collisions, LayerMask.All)))
        {
            if (touching.Node.Tag != Tags.Flake || view.Contains(touching.Node.Position))
                continue;

            // Another lid, or another phase, may have the flake already; it must enter its pool only once.
            var flake = touching.Node.GetInParents<Popcorn>();
            if (!phase.PotContentManager.Contents.Contains(flake.Node))
                continue;

            flake.Body.Kind = BodyKind.Static;
            flake.SetOutPot(isExclusive: false);
            phase.PotContentManager.UnregisterContent(flake.Node);
            _trimmedPhasesFrozenFlakes[phase].Add(flake);
        }

        lid.SetOutPotExclusive();
        return true;
    }
}
