using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimful.Engine.Scenes;

/// <summary>
/// Authored data shared by everything that refers to it. An asset is made once per run, on first use, and outlives scenes.
/// Builders ask for their assets, so these are enabled before any component of the scene.
/// </summary>
public abstract class Asset
{
    public string Name { get; private set; } = "";

    /// <summary>
    /// The run's single instance for this place in the code: <c>static IntCounter Score => Asset.Once(() => new IntCounter());</c>.
    /// A family built at one place tells its members apart by <paramref name="name"/>.
    /// </summary>
    public static T Once<T>(Func<T> create, [CallerMemberName] string name = "") where T : class
    {
        var loaded = PerRun.Get<Loaded>();
        var key = (create.Method, name);
        if (loaded.ByOrigin.TryGetValue(key, out var existing))
            return (T)existing;

        var made = create();
        loaded.ByOrigin.Add(key, made);
        if (made is Asset asset)
            Load(asset, name);
        return made;
    }

    /// <summary>Brings an asset into the run without a place of its own, as tests do.</summary>
    public static T Load<T>(T asset, string name = "") where T : Asset
    {
        asset.Name = name;
        PerRun.Get<Loaded>().Assets.Add(asset);
        asset.OnLoad();
        asset.OnEnabled();
        return asset;
    }

    public override string ToString() => $"{GetType().Name} {Name}";

    protected virtual void OnLoad() { }

    protected virtual void OnEnabled() { }

    /// <summary>The run is ending, and its nodes are gone.</summary>
    protected virtual void OnDisabled() { }

    internal static void DisableAll()
    {
        var assets = PerRun.Get<Loaded>().Assets;
        for (var i = assets.Count - 1; i >= 0; i--)
            assets[i].OnDisabled();
    }

    private sealed class Loaded
    {
        public Dictionary<(MethodInfo, string), object> ByOrigin { get; } = [];

        public List<Asset> Assets { get; } = [];
    }
}
