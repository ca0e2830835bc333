namespace Brimful.Engine.Scenes;

/// <summary>The authored things that the game asks for by name: scenes, and resources by path.</summary>
public sealed class Catalog
{
    private readonly OrderedDictionary<string, Scene> _scenes = [];
    private readonly Dictionary<string, Func<object>> _resources = [];

    /// <summary>Which physics layers touch when a run begins.</summary>
    public LayerMatrix Layers { get; init; } = LayerMatrix.Open;

    public IReadOnlyCollection<Scene> Scenes => _scenes.Values;

    public IReadOnlyCollection<string> ResourcePaths => _resources.Keys;

    /// <summary>The running game's template or asset at that path, or null.</summary>
    public static T? Load<T>(string path) where T : class =>
        Runtime.Current.Options.Catalog._resources.GetValueOrDefault(path)?.Invoke() as T;

    public Catalog Add(Scene scene)
    {
        _scenes.Add(scene.Name, scene);
        return this;
    }

    /// <summary>The function is asked at every load, so that nothing is built before it is needed.</summary>
    public Catalog Add(string path, Func<object> resource)
    {
        _resources.Add(path, resource);
        return this;
    }

    public Scene? FindScene(string name) => _scenes.GetValueOrDefault(name);
}
