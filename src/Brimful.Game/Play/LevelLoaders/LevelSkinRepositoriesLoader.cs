/*
 * Loads the popcorn, tap and pot repositories of the active skins in two steps, BeginLoading and
 * then EndLoading. Valves that the level's phases use are added to the tap repository's list
 * first, so that its load covers them. Restart, reached through the runtime set, unloads the
 * repositories of skins that are not active.
 */
using Brimful.Skins;

namespace Brimful.Levels;

/// <summary>Warms the repositories of the active skins, and at each restart lets go of all others.</summary>
public sealed class LevelSkinRepositoriesLoader : Component, ILoader, IRestart
{
    public event EventHandler? Restarted;

    public required SkinRepositoriesManager SkinRepositoriesManager { get; init; }

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required ActiveSkin ActiveSkin { get; init; }

    public LoadState LoadState { get; private set; }

    /// <summary>
    /// Built anew at each read, so both loading steps ask the manager for the skins active at that
    /// moment.
    /// </summary>
    private SkinRepository[] Repositories =>
    [
        SkinRepositoriesManager.LoadSkinnedPopcornRepository(ActiveSkin.Popcorn),
        SkinRepositoriesManager.LoadSkinnedTapRepository(ActiveSkin.Tap),
        SkinRepositoriesManager.LoadSkinnedPotRepository(ActiveSkin.Pot),
    ];

    private IEnumerable<Template> LevelValves =>
        ActiveLevelDefinition.LevelDefinition.PhaseDefinitions.SelectMany(definition => definition.ValveTemplates);

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        foreach (var repository in Repositories)
        {
            // A later level may bring valves that the tap skin has not worn yet.
            var newValves = repository is SkinnedTapRepository taps ? AddLevelValves(taps.LoadingValveTemplates) : 0;
            // A repository that has finished loading is begun again only if valves were added;
            // otherwise it is left as it is.
            if (repository.LoadState == LoadState.Unloaded || (newValves > 0 && repository.LoadState == LoadState.LoadingEnded))
                repository.BeginLoading();
        }
    }

    public void EndLoading()
    {
        // Repositories that were already loaded were not begun, so they are not ended either.
        foreach (var repository in Repositories.Where(repository => repository.LoadState == LoadState.Loading))
            repository.EndLoading();

        LoadState = LoadState.LoadingEnded;
    }

    public void Restart()
    {
        var skins = SkinRepositoriesManager;
        foreach (var id in skins.GetLoadedSkinnedPopcornRepositories().Where(id => id != ActiveSkin.Popcorn))
            skins.UnloadSkinnedPopcornRepository(id);

        foreach (var id in skins.GetLoadedSkinnedTapRepositories().Where(id => id != ActiveSkin.Tap))
            skins.UnloadSkinnedTapRepository(id);

        foreach (var id in skins.GetLoadedSkinnedPotRepositories().Where(id => id != ActiveSkin.Pot))
            skins.UnloadSkinnedPotRepository(id);

        Restarted?.Invoke(this);
    }

    protected override void OnStart() => RestartRuntimeSet.Add(this);

    protected override void OnDisposed() => RestartRuntimeSet.Remove(this);

    private int AddLevelValves(List<Template> valves)
    {
        // Except yields each template once, however many phases share it: A known and A, B, B
        // wanted gives just B. The list is made before AddRange, since a lazy query would run
        // again for the count and find nothing missing.
        var missing = LevelValves.Except(valves).ToList();
        valves.AddRange(missing);
        return missing.Count;
    }
}
