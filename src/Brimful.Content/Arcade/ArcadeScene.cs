/*
 * Puts the arcade scene together. The score is fed through two counters into the progress manager,
 * which tells the spawner, the HUD and the scenery what band the run is in. The game director
 * moves through its states from intro to game over, and its animator switches between Playing and
 * Lost. The scene director loads and reloads it all behind the logo cover. Order matters
 * throughout, as later parts are handed the objects made before them.
 */
using Brimful.Arcade;
using Brimful.ArcadeGameDirectors;
using Brimful.ArcadeGameDirectors.States;
using Brimful.ArcadePhases;
using Brimful.Content.Backgrounds;
using Brimful.Content.GameOver;
using Brimful.Content.Hud;
using Brimful.Content.Judging;
using Brimful.Content.Menus;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.Content.Revives;
using Brimful.Content.Skins;
using Brimful.Content.Tutorial;
using Brimful.GameDirectors;
using Brimful.GameDirectors.States;
using Brimful.Levels;
using Brimful.Scores;

namespace Brimful.Content.Arcade;

/// <summary>The endless mode: pot after pot through the bands, until one fails.</summary>
public static class ArcadeScene
{
    public static readonly Scene Scene = new(Scenes.Arcade, scene =>
    {
        scene.AddPersistentObjects();
        var field = new PlayField(scene);

        // Before its views, which read it as they are activated.
        var progress = scene.AddProgress();
        var spawner = scene.AddSpawner(field, progress);
        // Made ahead of the director because the revive effect further down needs this very
        // instance as well.
        var failState = new ArcadeGameDirectorPhaseFailState { PhaseSpawner = spawner };
        var director = scene.AddDirector(field, spawner, failState);
        var (playing, lost) = (director.Animator.State("Playing"), director.Animator.State("Lost"));
        // Leads to Playing from any state, Lost included, so a new run needs no animator reset of
        // its own.
        director.Animator.AnyTo(playing).On(GameDirectorIntroState.PlayTrigger);
        director.Animator.AnyTo(lost).On(GameDirectorLevelOverState.GameOverTrigger);

        var sceneDirector = scene.AddSceneDirector(field, director);
        // The game over screen needs the scene director for its play button, and the scene
        // director needs that screen among its loaders. The knot is undone by making the scene
        // director first and adding the last loaders to its list here, so that list must stay one
        // that can grow.
        var loaders = sceneDirector.GameSceneLoader.ChildLoader.Loaders;
        loaders.Add(scene.AddBandFlash(progress));
        loaders.Add(scene.AddArcadeGameOver(field, lost, sceneDirector));

        var hud = new PlayHud(scene);
        hud.AddArcadeHud(progress);
        // Gets the same factor of 10 as the ScoreAmplifier, so that the points shown for a pot
        // match what the score gains.
        hud.AddVerdicts(field, director, lost, ArcadeData.PointValue);
        hud.AddSettingsButton();
        hud.AddLevelsButton(director);
        // The HUD fades out within 0.2 s as the game over title appears, on the clock of the Lost
        // state.
        lost.Alpha(hud.Root.Get<CanvasGroup>(), (GameOverScreen.Appears, 1), (GameOverScreen.Appears + 0.2f, 0));

        scene.AddScenery(field, progress);
        scene.AddPotPlaques();
        scene.AddReviveEffect(field, failState);
        scene.AddHoldTip(field, Curve.Linear((0, 3), (2, 8)));
        scene.AddQuitKey(director);
        scene.AddWarmPools();
    });

    /// <summary>
    /// Points pass from PlayData.Score to ArcadeData.Points and, times ten, to ArcadeData.Score: a
    /// pot worth 3 adds 30. Band widths are measured in the last of these, so the progress manager
    /// must not be given the raw points.
    /// </summary>
    private static ArcadeProgressManager AddProgress(this Node scene)
    {
        var node = scene.AddChild("Progress");
        node.Add(new ArcadeScoreFeed { Source = PlayData.Score, Target = ArcadeData.Points });
        node.Add(new ScoreAmplifier
        {
            SourceScoreCounter = ArcadeData.Points,
            AmplifiedScoreCounter = ArcadeData.Score,
            AmplificationMultiplier = ArcadeData.PointValue,
        });
        return node.Add(new ArcadeProgressManager { ScoreCounter = ArcadeData.Score, LevelDirectory = ArcadeBands.Directory });
    }

    /// <summary>
    /// Uses the score counter that the progress manager reads, so that difficulty and band follow
    /// the same number. The phase registry is the one given to the director, which finds the
    /// spawned phases there.
    /// </summary>
    private static ArcadePhaseSpawner AddSpawner(this Node scene, PlayField field, ArcadeProgressManager progress) =>
        scene.AddChild("PhaseSpawner").Add(new ArcadePhaseSpawner
        {
            ProgressManager = progress,
            ScoreCounter = ArcadeData.Score,
            PhaseBuilderGenerator = ArcadeData.Generator,
            DifficultyCalculator = ArcadeData.DifficultyByScore,
            DifficultyVariable = ArcadeData.Difficulty,
            SkinRepositoriesManager = field.Skins,
            BuilderHistoryRegistry = PlayData.BuildHistory,
            PhaseRegistry = PlayData.Phases,
            PhasePlaceholder = scene.AddPhasePlaceholder(),
            MainCamera = field.Camera,
            SceneHeight = PlayField.ViewHeight,
            MinPhaseSeperation = PlayField.PhaseSeparation,
        });

    /// <summary>
    /// The intro, win and fail states work with one spawner, and the states are components of the
    /// director's own node. The game over state is given the score and ArcadeData.Result, from
    /// which the game over screen takes its figures.
    /// </summary>
    private static ArcadeGameDirector AddDirector(
        this Node scene, PlayField field, ArcadePhaseSpawner spawner, PhaseFailStateBase failState)
    {
        var node = scene.AddChild("ArcadeGameDirector");
        node.Add<ArcadeHighFPS>();
        // The animator runs on unscaled time, so the game over sequence keeps its pace if play is
        // slowed or stopped.
        return node.Add(new ArcadeGameDirector
        {
            Animator = node.Add(new Animator { Unscaled = true }),
            PhaseRegistry = PlayData.Phases,
            PhaseSoftDespawner = field.SoftDespawner,
            IntroState = node.AddState(new GameDirectorIntroState { PhaseSpawner = spawner, Camera = field.Rig, CameraZoom = field.Zoom }),
            PlayState = node.AddState(new ArcadeGameDirectorPlayState
            {
                FailureSpillTags = PlayData.SpillTags,
                PhaseDirector = field.PhaseDirector,
                ScoreCalculator = PlayData.ScoreCalculator,
                PhaseResultRegistry = PlayData.Results,
                PhaseSpillRegistry = PlayData.Spills,
            }),
            TransitionState = node.AddState(new GameDirectorTransitionState { PhaseTransitioner = field.Transitioner }),
            PhaseWinState = node.AddState(new ArcadeGameDirectorPhaseWinState { PhaseSpawner = spawner }),
            PhaseFailState = node.AddState(failState),
            GameOverState = node.AddState(new ArcadeGameDirectorGameOverState
            {
                ScoreCounter = ArcadeData.Score,
                GameResult = ArcadeData.Result,
            }),
        });
    }

    private static ArcadeSceneDirector AddSceneDirector(this Node scene, PlayField field, ArcadeGameDirector director)
    {
        var loaders = scene.AddChild("Loaders");
        // Works on the directory that the progress manager uses and on the repositories that the
        // spawner reads, so the skins of the bands are loaded where they will be looked for.
        var skins = new ArcadeSkinRepositoriesLoader { SkinRepositoriesManager = field.Skins, LevelDirectory = ArcadeBands.Directory };
        // Pots, skins and the marker are the first loaders. The band flash and the game over
        // screen are added to this same list when the scene is built further up.
        var firstLoad = loaders.Add(new GameDirectorChildActivationLoader
        {
            GameDirector = director,
            Loaders =
            [
                loaders.Add(new ArcadePotsLoader { PotDirectory = PotCatalog.Directory }),
                loaders.Add(skins),
                loaders.AddChild(Marker.Template).Hidden().Get<ILoader>(),
            ],
        });

        var node = scene.AddChild("ArcadeSceneDirector");
        node.Tag = Tags.SceneLoader;
        // The scene director and its loader share Shared.Restartables, the set that the counters
        // in ArcadeData are created with, so a restart can reach the scores too.
        return node.Add(new ArcadeSceneDirector
        {
            RestartRuntimeSet = Shared.Restartables,
            GameSceneLoader = loaders.Add(new GameSceneLoader { ChildLoader = firstLoad, RestartRuntimeSet = Shared.Restartables }),
            GameDirector = director,
            LogoMask = scene.AddLogoCover(),
            ReloadDuration = 0.25f,
            SnapshotManager = Mix.Snapshots,
            OnSnapshot = Mix.On,
            SnapshotTransitionDuration = 0.3f,
        });
    }

    /// <summary>
    /// Background and skin decoration both take the progress manager, so that a new band changes
    /// the two together.
    /// </summary>
    private static void AddScenery(this Node scene, PlayField field, ArcadeProgressManager progress)
    {
        var backgrounds = scene.AddBackgrounds(field);
        backgrounds.Node.Add(new ArcadeBackgroundSetter { ProgressManager = progress, BackgroundManager = backgrounds });

        var decoration = scene.AddSwappableSkinDecoration();
        decoration.Node.Add(new ArcadeSkinSceneCustomizerManager
        {
            ProgressManager = progress,
            CustomizerInstantiator = decoration,
            SkinDirectory = SkinCatalog.Directory,
        });
    }

    private static void AddWarmPools(this Node scene)
    {
        // Goes through the sequential and the random bands alike, so a phase kind added to a band
        // gets its pools without a change here.
        var definitions = ArcadeBands.Directory.All.SelectMany(band => band.PhaseDefinitions);
        // Bands share phase kinds: Plain, for one, is in the first three. Distinct keeps a shared
        // template from being pooled once for each band that names it.
        foreach (var template in definitions.SelectMany(definition => definition.PooledTemplates).Distinct())
            scene.AddWarmPool(template, 2);

        scene.AddWarmPool(Marker.Template, 12);
    }
}
