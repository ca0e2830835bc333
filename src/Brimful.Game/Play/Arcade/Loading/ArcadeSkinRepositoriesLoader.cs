/*
 * BeginLoading prepares and starts the repositories that are still unloaded and notes them in
 * _loading; EndLoading ends just those and empties the list. Popcorn and pots are taken from each
 * sequential band, with the band's index setting the height of the row.
 */
using Brimful.ArcadePhases;
using Brimful.Skins;

namespace Brimful.Arcade;

/// <summary>Warms the popcorn and pot skins of the sequential bands, and the first band's taps.</summary>
public sealed class ArcadeSkinRepositoriesLoader : Component, ILoader
{
    private readonly List<SkinRepository> _loading = [];

    public required SkinRepositoriesManager SkinRepositoriesManager { get; init; }

    public required ArcadeLevelDirectory LevelDirectory { get; init; }

    public LoadState LoadState { get; private set; }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        var bands = LevelDirectory.SequentialLevelDefinitions;
        foreach (var (index, band) in bands.Index())
        {
            // The pattern passes over null and over a repository in any other state, so one that
            // is loading or loaded keeps its settings and its row.
            if (SkinRepositoriesManager.LoadSkinnedPopcornRepository(band.PopcornSkinID) is { LoadState: LoadState.Unloaded } popcorn)
            {
                popcorn.LoadSpawnPerPopcorn = 1;
                Begin(popcorn, index);
            }
        }

        // At least one sequential band is needed, as bands[0] throws on an empty list.
        if (SkinRepositoriesManager.LoadSkinnedTapRepository(bands[0].TapSkinID) is { LoadState: LoadState.Unloaded } taps)
        {
            var valves = bands.SelectMany(band => band.PhaseDefinitions).SelectMany(definition => definition.ValveTemplates);
            // Except drops the templates already listed and repeats among the new ones. The spread
            // copies the outcome first, as it is read from the very list that grows.
            taps.LoadingValveTemplates.AddRange([.. valves.Except(taps.LoadingValveTemplates)]);
            Begin(taps, 0);
        }

        foreach (var (index, band) in bands.Index())
        {
            if (SkinRepositoriesManager.LoadSkinnedPotRepository(band.PotSkinID) is { LoadState: LoadState.Unloaded } pots)
                Begin(pots, index);
        }
    }

    public void EndLoading()
    {
        _loading.ForEach(repository => repository.EndLoading());
        _loading.Clear();
        LoadState = LoadState.LoadingEnded;
    }

    /// <summary>Each band's row lies at a height of its own, so that nothing in them meets.</summary>
    private void Begin(SkinRepository repository, int bandIndex)
    {
        // Multiplies in place: a height of 10 stays 10 for band 0 and becomes 30 for band 2.
        repository.LoadingYPos *= bandIndex + 1;
        repository.BeginLoading();
        _loading.Add(repository);
    }
}
