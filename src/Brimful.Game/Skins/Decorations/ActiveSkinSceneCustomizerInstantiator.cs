/*
 * Loads the asset directory of the skin named by the shared ActiveSkin and instantiates its
 * decoration under this node. It does so on start, and again on each Restart, for which it enrols
 * itself in the RestartRuntimeSet until disposed. A change to ActiveSkin therefore shows only at
 * the next reload.
 */
namespace Brimful.Skins.Decorations;

/// <summary>Keeps the decoration of the active popcorn skin, if it has one, under its node.</summary>
public sealed class ActiveSkinSceneCustomizerInstantiator : Component, IRestart
{
    private Node? _sceneCustomizerInstance;
    private string? _loadedCustomizerID;

    public event EventHandler? Restarted;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    public required ActiveSkin ActiveSkin { get; init; }

    public void Restart()
    {
        // Reloading comes first, so that listeners to Restarted find the new decoration in place.
        ReloadSceneCustomizer();
        Restarted?.Invoke(this);
    }

    /// <summary>A decoration that is still the right one stays as it is.</summary>
    public void ReloadSceneCustomizer()
    {
        var definition = SkinDirectory.GetPopcornSkinDefinition(ActiveSkin.Popcorn)
            ?? throw new InvalidOperationException($"There is no popcorn skin \"{ActiveSkin.Popcorn}\".");
        // A skin without a decoration leaves the instance null, so it passes this test and is
        // looked up again.
        if (_sceneCustomizerInstance is not null && _loadedCustomizerID == definition.ID)
            return;

        _sceneCustomizerInstance?.Destroy();
        var directory = Catalog.Load<PopcornSkinAssetDirectory>(definition.GetResourcePath());
        _sceneCustomizerInstance = directory?.SceneCustomizer?.Instantiate(Node);
        _loadedCustomizerID = definition.ID;
    }

    protected override void OnStart()
    {
        RestartRuntimeSet.Add(this);
        ReloadSceneCustomizer();
    }

    protected override void OnDisposed() => RestartRuntimeSet.Remove(this);
}
