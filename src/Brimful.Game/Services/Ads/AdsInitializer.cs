using Brimful.Common.Privacy;

namespace Brimful.Common.Advertisements;

/// <summary>Starts the ad service to suit the player's age, switches the ad objects on once it is ready, and removes itself.</summary>
public sealed class AdsInitializer : Component
{
    private bool _isInitialized;

    /// <summary>Inactive nodes, switched on in this order.</summary>
    public required IReadOnlyList<Node> Activations { get; init; }

    public static bool ValidateActivations(IReadOnlyList<Node?>? activations) =>
        activations is not null && activations.All(node => node is { IsActive: false });

    protected override void OnStart()
    {
        var isAdult = DataManager.Instance.GetBool(PrivacyKey.Adult);
        var service = AdHelper.Service;
        service.Mediation.FirstNetworkIsAgeRestricted = !isAdult;
        service.SetRequestConfiguration(new AdRequestConfiguration(isAdult ? AdContentRating.MA : AdContentRating.G, !isAdult));
        service.Initialize(() => _isInitialized = true);
    }

    protected override void Tick()
    {
        if (!_isInitialized)
            return;

        foreach (var node in Activations)
            node.SetActive(true);
        Node.Remove(this);
    }
}
