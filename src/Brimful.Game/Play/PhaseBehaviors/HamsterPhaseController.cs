/*
 * Finds the hamster among the pot's contents when play starts, removes each popcorn it reports as
 * ingested, and lets go of it on despawn. In a pot without a hamster these steps do nothing.
 */
using Brimful.Hamsters;
using Brimful.Poppers;

namespace Brimful.Phases.Behaviors;

/// <summary>Takes what the pot's hamster swallows out of the phase, and ends its meal when the pouring ends.</summary>
public sealed class HamsterPhaseController : PhaseBehavior
{
    private Hamster? _hamster;

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        switch (state)
        {
            case PhaseState.Play:
                _hamster = Phase.PotContentManager.Contents.FirstOrDefault(content => content.Tag == Tags.Hamster)?.Get<Hamster>();
                _hamster?.IngestionState.Ingested += OnIngested;
                break;
            case PhaseState.Postplay:
                // The ingestion handler stays on until despawn, so a piece reported after this
                // point is still removed.
                _hamster?.StateManager.SetState(_hamster.DigestionState);
                break;
            case PhaseState.Despawn:
                _hamster?.IngestionState.Ingested -= OnIngested;
                _hamster = null;
                break;
        }
    }

    private void OnIngested(object sender, Popcorn popcorn) => Phase.PotContentManager.DespawnOrDestroy(popcorn.Node);
}
