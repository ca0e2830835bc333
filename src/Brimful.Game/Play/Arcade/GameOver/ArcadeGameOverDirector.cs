using Brimful.Offers;

namespace Brimful.ArcadeGameOver;

/// <summary>Fades the mix and starts the offers when the game-over screen appears, unless that is only for preloading.</summary>
public sealed class ArcadeGameOverDirector : ActivationLoader
{
    public required AudioSnapshot Snapshot { get; init; }

    public required AudioSnapshotManager SnapshotManager { get; init; }

    public float SnapshotTransitionDuration { get; init; } = 5;

    /// <summary>It must be activated before this component, as its activation resets it.</summary>
    public required OfferWallPresenter OfferWallPresenter { get; init; }

    protected override void OnActivated()
    {
        if (LoadState == LoadState.Loading)
            return;

        SnapshotManager.TransitionTo(Snapshot, SnapshotTransitionDuration);
        OfferWallPresenter.BeginPresentation();

        // Or the first frame would show the screen as the last run left it.
        Node.Get<Animator>().Advance(0);
    }
}
