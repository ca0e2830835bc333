using Brimful.Content.Hud;
using Brimful.Content.Judging;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Content.Stoves;
using Brimful.GameDirectors;
using Brimful.GameDirectors.States;
using Brimful.Levels;
using Brimful.Phases;
using Brimful.Stoves;

namespace Brimful.Content.Levels;

/// <summary>The frame of a scene that plays levels, into which its features plug: it preloads, starts play and changes level.</summary>
public sealed class LevelContext
{
    private const float ReloadSeconds = 0.45f;

    private readonly GameSceneLoader _sceneLoader;

    public LevelContext(Node scene, PlayField field, LevelPhaseSpawner spawner, GameDirector director)
    {
        (Field, Spawner, Director) = (field, spawner, director);
        Hud = new PlayHud(scene);

        var animator = director.Animator;
        Playing = animator.State("Playing");
        Won = animator.State("Won");
        Lost = animator.State("Lost");
        animator.AnyTo(Playing).On(GameDirectorIntroState.PlayTrigger);
        animator.AnyTo(Won).On(GameDirectorLevelWinState.GameWinTrigger);
        animator.AnyTo(Lost).On(GameDirectorLevelOverState.GameOverTrigger);

        var loaders = scene.AddChild("Loaders");
        _sceneLoader = loaders.Add(new GameSceneLoader
        {
            ChildLoader = loaders.Add(new GameDirectorChildActivationLoader { GameDirector = director }),
            RestartRuntimeSet = Shared.Restartables,
        });
        PreloadEachLevel(loaders.Add(new LevelPotsLoader { ActiveLevelDefinition = Level, PotDirectory = PotCatalog.Directory }));
        PreloadEachLevel(loaders.Add(new LevelPhasePoolsLoader { ActiveLevelDefinition = Level }));
        PreloadEachLevel(loaders.Add(new LevelSkinRepositoriesLoader
        {
            SkinRepositoriesManager = field.Skins,
            RestartRuntimeSet = Shared.Restartables,
            ActiveLevelDefinition = Level,
            ActiveSkin = SkinCatalog.Active,
        }));

        Preload(loaders.AddChild(StoveTemplates.Gas).Hidden().Get<Stove>());
        Preload(loaders.AddChild(Marker.Template).Hidden().Get<ILoader>());
        loaders.AddWarmPool(Marker.Template, 12);

        var node = scene.AddChild("LevelSceneDirector");
        node.Tag = Tags.SceneLoader;
        SceneDirector = node.Add(new LevelSceneDirector
        {
            ActiveLevelDefinition = Level,
            LevelDirectory = LevelCatalog.Directory,
            RestartRuntimeSet = Shared.Restartables,
            GameSceneLoader = _sceneLoader,
            GameDirector = director,
            LevelMask = scene.AddLevelCover(),
            ReloadDuration = ReloadSeconds,
            InitState = node.AddState(new LevelSceneDirectorInitState()),
            ReloadState = node.AddState(new LevelSceneDirectorReloadState()),
            AdState = node.AddState(new LevelSceneDirectorAdState()),
            PlayState = node.AddState(new LevelSceneDirectorPlayState()),
        });
    }

    public PlayField Field { get; }

    public LevelPhaseSpawner Spawner { get; }

    public GameDirector Director { get; }

    public LevelSceneDirector SceneDirector { get; }

    public PlayHud Hud { get; }

    public ActiveLevelDefinition Level => Spawner.ActiveLevelDefinition;

    /// <summary>The states of the director's animator, which runs on real time. Features add tracks and events to them.</summary>
    public AnimatorState Playing { get; }

    /// <inheritdoc cref="Playing"/>
    public AnimatorState Won { get; }

    /// <inheritdoc cref="Playing"/>
    public AnimatorState Lost { get; }

    /// <summary>The HUD's progress bar, which the revive prompt keeps clear of.</summary>
    public Box? ProgressBar { get; set; }

    /// <summary>Runs the loader behind the cover when the scene arrives.</summary>
    public T Preload<T>(T loader) where T : ILoader
    {
        _sceneLoader.ChildLoader.Loaders.Add(loader);
        return loader;
    }

    /// <summary>Runs the loader when the scene arrives, and again between levels.</summary>
    public T PreloadEachLevel<T>(T loader) where T : ILoader
    {
        _sceneLoader.Reloaders.Add(loader);
        return Preload(loader);
    }

    /// <summary>Has the screen show only from some seconds into <see cref="Won"/> or <see cref="Lost"/> until play restarts.</summary>
    public void Show(Node screen, AnimatorState ending, float delay = 0)
    {
        screen.SetActive(false);
        if (delay > 0)
            ending.Active(screen, (0, false), (delay, true));
        else
            ending.Active(screen);
    }
}
