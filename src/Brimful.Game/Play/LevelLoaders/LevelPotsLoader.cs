using Brimful.Pots;

namespace Brimful.Levels;

/// <summary>Fills the pools of the active level's pots.</summary>
public sealed class LevelPotsLoader : Component, ILoader
{
    private const float Spacing = 5;

    private readonly List<SpawnManager> _loadedPots = [];

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required PotDirectory PotDirectory { get; init; }

    public int PotInstanceCount { get; init; } = 2;

    public LoadState LoadState { get; private set; }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        var level = ActiveLevelDefinition.LevelDefinition;
        var pots = level.Pots.SelectMany(id => Enumerable.Repeat(id, PotInstanceCount));
        if (level.GetStartPotID(out var startPot) && !level.Pots.Contains(startPot))
            pots = pots.Append(startPot);

        foreach (var id in pots)
        {
            var pot = GlobalPoolManager.Instance[PotDirectory.Load(id)!.Node.Template!].Spawn();
            pot.Node.Position = new Vector2(Spacing * _loadedPots.Count, 0);
            _loadedPots.Add(pot);
        }
    }

    public void EndLoading()
    {
        if (_loadedPots.Count == 0)
            return;

        _loadedPots.ForEach(pot => pot.Despawn());
        _loadedPots.Clear();
        LoadState = LoadState.LoadingEnded;
    }
}
