/*
 * Builds the parts that run a level as child nodes of a scene, on top of a PlayField that must
 * exist first. AddLevelSpawner comes next, because AddGameDirector hands that spawner to its intro
 * and phase win states. The spawner, the director's states and the quit handler take their
 * registries and counters from PlayData, as do the field's transitioner, soft despawner and score
 * manager, so they all see the same game.
 */
using Brimful.Content.Phases;
using Brimful.Content.Spills;
using Brimful.GameDirectors;
using Brimful.GameDirectors.States;
using Brimful.Levels;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Content.Play;

/// <summary>The parts that play a level on a <see cref="PlayField"/>.</summary>
public static class LevelPlay
{
    /// <summary>
    /// Adds the NextPot wedge to the scene as well, so a second call would leave two wedges.
    /// MinPhaseSeperation and the wedge's position both come from PlayField.PhaseSeparation and
    /// move together when it changes.
    /// </summary>
    public static LevelPhaseSpawner AddLevelSpawner(this Node scene, PlayField field, ActiveLevelDefinition level) =>
        scene.AddChild("PhaseSpawner").Add(new LevelPhaseSpawner
        {
            SkinRepositoriesManager = field.Skins,
            BuilderHistoryRegistry = PlayData.BuildHistory,
            PhaseRegistry = PlayData.Phases,
            PhasePlaceholder = scene.AddPhasePlaceholder(),
            ActiveLevelDefinition = level,
            PhaseBuilderGenerator = PhaseGeneration.LevelGenerator,
            DifficultyCalculator = PhaseGeneration.DifficultyByScore,
            MainCamera = field.Camera,
            ScoreCounter = PlayData.Score,
            SceneHeight = PlayField.ViewHeight,
            MinPhaseSeperation = PlayField.PhaseSeparation,
        });

    /// <summary>The director with its states. The scene fills its animator, and may bring its own fail and win states.</summary>
    public static GameDirector AddGameDirector(
        this Node scene, PlayField field, LevelPhaseSpawner spawner, GameDirectorStateBase failState,
        GameDirectorStateBase? winState = null)
    {
        var node = scene.AddChild("GameDirector");
        node.Tag = Tags.GameDirector;
        node.Add(new PhaseDirectorFPSSurgeManager { PhaseDirector = field.PhaseDirector });
        // The initializer runs before the outer Add, so the animator and the states join the node,
        // in the order written, before the director does. The phase win state reads its level from
        // the spawner, which keeps the two on the same level. A missing winState gets the plain
        // one, while failState has no default.
        return node.Add(new GameDirector
        {
            Animator = node.Add(new Animator { Unscaled = true }),
            PhaseRegistry = PlayData.Phases,
            PhaseSoftDespawner = field.SoftDespawner,
            IntroState = node.AddState(new GameDirectorIntroState
            {
                PhaseSpawner = spawner,
                Camera = field.Rig,
                CameraZoom = field.Zoom,
                SnapshotManager = Mix.Snapshots,
                OnSnapshot = Mix.On,
            }),
            PlayState = node.AddState(new GameDirectorPlayState
            {
                PhaseDirector = field.PhaseDirector,
                ScoreCalculator = PlayData.ScoreCalculator,
                PhaseResultRegistry = PlayData.Results,
                PhaseSpillRegistry = PlayData.Spills,
                SpillCounter = PlayData.SpillCount,
                SpillTags = PlayData.SpillTags,
            }),
            TransitionState = node.AddState(new GameDirectorTransitionState { PhaseTransitioner = field.Transitioner }),
            PhaseWinState = node.AddState(new GameDirectorPhaseWinState
            {
                ActiveLevelDefinition = spawner.ActiveLevelDefinition,
                PhaseSpawner = spawner,
                ScoreCounter = PlayData.Score,
            }),
            PhaseFailState = node.AddState(failState),
            LevelWinState = node.AddState(winState ?? new GameDirectorLevelWinState()),
            LevelOverState = node.AddState(new GameDirectorLevelOverState()),
        });
    }

    /// <summary>
    /// Takes the base type, so it is not tied to the director built by AddGameDirector.
    /// PlayData.Results is the registry that the play state is given too.
    /// </summary>
    public static void AddQuitKey(this Node scene, GameDirectorBase director) => scene.AddChild("Quit").Add(new GameplayQuitRequestHandler
    {
        RuntimeList = Dialogs.BackReceivers,
        PhaseResultRegistry = PlayData.Results,
        GameDirector = director,
        PromptMinCompletedPhases = 1,
    });

    /// <summary>Has that many instances ready in the global pool before play, for things that are spawned in mid-pour.</summary>
    public static void AddWarmPool(this Node scene, Template template, int count) =>
        scene.AddChild($"{template.Name} pool").Add(new SpawnPool { Template = template, AddToGlobalPool = true, PreloadAmount = count });

    /// <summary>A wedge, so that whatever flies this far slides back down to the countertop.</summary>
    public static Body AddPhasePlaceholder(this Node scene) => scene.AddChild("NextPot", node =>
    {
        node.At(PlayField.PhaseSeparation, Countertop.Top).Layer = Layers.OutPotLayer;
        node.AddStaticBody();
        // Points are relative to the node, which stands at x = 8, so the base covers 5 to 11 on
        // the countertop and the tip is one view height above it. With no flat top, nothing can
        // come to rest up there.
        node.AddPolygon([new(-3, 0), new(3, 0), new(0, PlayField.ViewHeight)]);
    }).Get<Body>();
}
