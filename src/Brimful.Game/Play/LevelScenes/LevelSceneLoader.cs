namespace Brimful.Levels;

/// <summary>The run's loader for a level that is played in another scene.</summary>
public sealed class LevelSceneLoader : SceneLoaderBase<LevelScreenMask>
{
    public static LevelSceneLoader? Instance => PerRun.Find<LevelSceneLoader>().OrNull();

    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    /// <summary>Makes that level the active one and loads its scene. Ignored while a load is under way.</summary>
    public void Load(int levelIndex)
    {
        if (IsLoading)
            return;

        var level = LevelDirectory.LevelDefinitions[levelIndex];
        ActiveLevelDefinition.LevelDefinition = level;
        LoadScene(level.Scene);
    }

    protected override void OnCreate() => Singleton.Register(this);
}
