/*
 * Keeps one dictionary each for popcorn, pot and tap repositories, keyed by skin ID. A load method
 * returns the entry it finds; otherwise it loads the skin's assets, instantiates the matching
 * template under this node, initializes the repository and records it. Callers that ask for the
 * same ID share one instance. Nobody counts them, so a single unload destroys it for all, and a
 * later load builds a new one.
 */
namespace Brimful.Skins;

/// <summary>Makes a skin's repository at the first request for it, and keeps it as a child until it is unloaded.</summary>
public sealed class SkinRepositoriesManager : Component
{
    private readonly Dictionary<string, SkinnedPopcornRepository> _skinnedPopcornRepositories = new(2);
    private readonly Dictionary<string, SkinnedPotRepository> _skinnedPotRepositories = new(2);
    private readonly Dictionary<string, SkinnedTapRepository> _skinnedTapRepositories = new(2);

    public required SkinDirectory SkinDirectory { get; init; }

    public required Template PopcornRepository { get; init; }

    public required Template TapRepository { get; init; }

    public required Template PotRepository { get; init; }

    public SkinnedPopcornRepository LoadSkinnedPopcornRepository(string skinID)
    {
        if (_skinnedPopcornRepositories.TryGetValue(skinID, out var repository))
            return repository;

        // Assets come before the instance: an unknown skin throws here, with no node created and
        // no entry recorded.
        var assets = Load<PopcornSkinAssetDirectory>(skinID, SkinDirectory.GetPopcornSkinDefinition(skinID)?.GetResourcePath());
        repository = PopcornRepository.Instantiate(Node).Get<SkinnedPopcornRepository>();
        repository.Initialize(assets);
        // Recorded after Initialize, so a repository whose set-up threw is not handed out by the
        // next call.
        return _skinnedPopcornRepositories[skinID] = repository;
    }

    public SkinnedPotRepository LoadSkinnedPotRepository(string skinID)
    {
        if (_skinnedPotRepositories.TryGetValue(skinID, out var repository))
            return repository;

        var assets = Load<PotSkinAssetDirectory>(skinID, SkinDirectory.GetPotSkinDefinition(skinID)?.GetResourcePath());
        repository = PotRepository.Instantiate(Node).Get<SkinnedPotRepository>();
        repository.Initialize(assets);
        return _skinnedPotRepositories[skinID] = repository;
    }

    public SkinnedTapRepository LoadSkinnedTapRepository(string skinID)
    {
        if (_skinnedTapRepositories.TryGetValue(skinID, out var repository))
            return repository;

        // A tap skin is a single template, not a directory of assets as for popcorn and pots.
        var template = Load<Template>(skinID, SkinDirectory.GetTapSkinDefinition(skinID)?.GetResourcePath());
        repository = TapRepository.Instantiate(Node).Get<SkinnedTapRepository>();
        repository.Initialize(template);
        return _skinnedTapRepositories[skinID] = repository;
    }

    public void UnloadSkinnedPopcornRepository(string skinID) => Unload(_skinnedPopcornRepositories, skinID);

    public void UnloadSkinnedPotRepository(string skinID) => Unload(_skinnedPotRepositories, skinID);

    public void UnloadSkinnedTapRepository(string skinID) => Unload(_skinnedTapRepositories, skinID);

    /// <summary>
    /// The keys are copied, so a caller can unload skins while going through the list.
    /// </summary>
    public List<string> GetLoadedSkinnedPopcornRepositories() => [.. _skinnedPopcornRepositories.Keys];

    public List<string> GetLoadedSkinnedPotRepositories() => [.. _skinnedPotRepositories.Keys];

    public List<string> GetLoadedSkinnedTapRepositories() => [.. _skinnedTapRepositories.Keys];

    /// <summary>
    /// A skin without a definition and a path that loads nothing end in the same exception.
    /// </summary>
    private static T Load<T>(string skinID, string? path) where T : class =>
        (path is null ? null : Catalog.Load<T>(path)) ?? throw new InvalidOperationException($"Skin \"{skinID}\" has no {typeof(T).Name}.");

    private static void Unload<T>(Dictionary<string, T> repositories, string skinID) where T : SkinRepository
    {
        // An ID that is not loaded is ignored. Destroying the node takes the skin's pools, its
        // children, along.
        if (repositories.Remove(skinID, out var repository))
            repository.Node.Destroy();
    }
}
