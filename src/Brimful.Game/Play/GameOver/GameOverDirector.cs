using Brimful.GameDirectors;
using Brimful.Offers;

namespace Brimful.GameOver;

/// <summary>Starts the camera and the offer wall when the game-over screen appears, unless that is only for preloading.</summary>
public sealed class GameOverDirector : Component
{
    public required GameDirector GameDirector { get; init; }

    /// <summary>The node of the <see cref="GameOverSceneCameraDirector"/>.</summary>
    public required Node CameraDirector { get; init; }

    /// <summary>It must be activated before this component, as its activation resets it.</summary>
    public required OfferWallPresenter OfferWallPresenter { get; init; }

    protected override void OnActivated()
    {
        if (!GameDirector.IsLevelOver)
            return;

        CameraDirector.SetActive(true);
        OfferWallPresenter.BeginPresentation();
    }

    protected override void OnDeactivated() => CameraDirector.OrNull()?.SetActive(false);
}
