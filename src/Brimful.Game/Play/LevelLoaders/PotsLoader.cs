using Brimful.Pots;

namespace Brimful.Levels;

/// <summary>Fills the pools of pots, by standing them in a row while the screen is covered.</summary>
public abstract class PotsLoader : Component, ILoader
{
    private const float Spacing = 5;

    private readonly List<SpawnManager> _loadedPots = [];

    public required PotDirectory PotDirectory { get; init; }

    public LoadState LoadState { get; private set; }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        foreach (var id in GetInstanceIDs())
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

    /// <summary>One id for each instance to have ready.</summary>
    protected abstract IEnumerable<string> GetInstanceIDs();
}
