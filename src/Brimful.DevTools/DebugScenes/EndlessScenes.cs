/*
 * Builds scenes in which play never ends, from a level that exists only in memory. AddEndlessPlay
 * puts together the field, spawner, director, HUD and bench, and starts play once the scene has
 * been created. An EndlessState takes the place of each outcome, so a judged pot leads on to the
 * next one. StabilityLamps uses the same play with plain pots only, and adds lamps wired to the
 * detectors under the phase director.
 */
using Brimful.Content;
using Brimful.Content.Backgrounds;
using Brimful.Content.Hud;
using Brimful.Content.Kit;
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.Content.Spills;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.LevelTools;
using Brimful.DevTools.Visualizers;
using Brimful.Judging;
using Brimful.Levels;

namespace Brimful.DevTools.DebugScenes;

/// <summary>Pots of every kind, one after another, whatever becomes of them.</summary>
internal static class EndlessScenes
{
    /// <summary>The pots over which the difficulty rises to its greatest.</summary>
    private const int Ramp = 20;

    public static readonly Scene EndlessPhases = new(nameof(EndlessPhases), scene => AddEndlessPlay(scene, PhaseKinds.All, out _));

    /// <summary>
    /// Needs the field that AddEndlessPlay hands out, because the detectors to watch sit below its
    /// phase director. They are looked up with inactive nodes included, so a judge that is switched
    /// off at this point is still found.
    /// </summary>
    public static readonly Scene StabilityLamps = new(nameof(StabilityLamps), scene =>
    {
        var row = AddEndlessPlay(scene, [PhaseKinds.Plain], out var field).Panel.AddRow("Lamps", 44, spacing: 10).Node;
        var judges = field.PhaseDirector.Node;
        AddLamp("Lid moved", new LidDefittingVisualizer { DefittingDetector = judges.GetInChildren<PhasePotLidsDefittingDetector>(true) });
        AddLamp("Lids still", new LidStillnessVisualizer { PotLidsStillnessDetector = judges.GetInChildren<PotLidsStillnessDetector>(true) });
        AddLamp("Pile still", new ContentStillVisualizer { ContentStillnessDetector = judges.GetInChildren<ContentStillnessDetector>(true) });
        scene.AddChild("Spills").Add(new PhaseSpillRegistryVisualizer { SpillRegistry = PlayData.Spills });

        // Gives the lamp its circle before adding it to the circle's node, so the component is
        // never on a node without the image it colours.
        void AddLamp(string name, StatusLamp lamp)
        {
            lamp.Circle = row.AddImage(Paint.Cream.Disc(54), 44, 44, StatusLamp.Unlit).Named(name);
            lamp.Circle.Node.Add(lamp);
            row.AddLabel(name, TextStyles.Note with { Align = TextAlign.Left }, 150);
        }
    });

    /// <summary>
    /// Gives back the bench, so that a scene can add its own rows, and the field through the out
    /// parameter.
    /// </summary>
    private static Bench AddEndlessPlay(Node scene, IReadOnlyList<PhaseKind> kinds, out PlayField field)
    {
        // Score is no goal here but the length of the ramp: EndlessPhaseSpawner passes it to the
        // calculator with the pot's index, so the pot at index 5 is rated as 5 points out of 20.
        var level = new LevelDefinition
        {
            ID = "endless",
            Scene = "",
            Background = BackgroundCatalog.Kitchen,
            Score = Ramp,
            PhaseDefinitions = [.. kinds.Select(kind => kind.Definition)],
            Pots = PotCatalog.Directory.PotIDs,
        };

        scene.AddPersistentObjects();
        field = new PlayField(scene);
        var spawner = scene.AddChild("PhaseSpawner").Add(new EndlessPhaseSpawner
        {
            SkinRepositoriesManager = field.Skins,
            BuilderHistoryRegistry = PlayData.BuildHistory,
            PhaseRegistry = PlayData.Phases,
            PhasePlaceholder = scene.AddChild("NextPot").AddStaticBody(),
            ActiveLevelDefinition = Asset.Load(new ActiveLevelDefinition { LevelDefinition = level }),
            PhaseBuilderGenerator = PhaseGeneration.LevelGenerator,
            DifficultyCalculator = PhaseGeneration.DifficultyByScore,
            MainCamera = field.Camera,
            ScoreCounter = PlayData.Score,
            SceneHeight = PlayField.ViewHeight,
            MinPhaseSeperation = PlayField.PhaseSeparation,
        });
        // The two states stand for the two outcomes. Both hold the same spawner, and each prepares
        // pot index + 1 before it switches to the transition, so the verdict makes no difference
        // to what follows.
        var director = scene.AddGameDirector(
            field, spawner, new EndlessState { PhaseSpawner = spawner }, new EndlessState { PhaseSpawner = spawner });
        var backgrounds = scene.AddBackgrounds(field);
        new PlayHud(scene).AddVerdicts(field);
        scene.AddSpillDisplay(director);

        var bench = new Bench(scene);
        var note = bench.AddNote("");
        bench.AddPhaseButtons();
        // The index counts from 0 and the note from 1, so index 0 reads "Pot 1". The build history
        // must already hold the pot's builder when this event is raised. Subscribing before
        // StartGameplay lets the first pot be noted too.
        field.PhaseDirector.PhaseStarted += (_, index) =>
        {
            var builder = PlayData.BuildHistory.BuildHistory[index];
            note.Text = $"Pot {index + 1}: {builder.PhaseDefinition.ID} in {builder.PotID}, difficulty {builder.Difficulty:0.00}";
        };
        // Waits until the whole scene has been created. The restart comes before StartGameplay, as
        // it would otherwise reach into a run that had already begun.
        bench.Root.OnStart(() =>
        {
            backgrounds.SetBackground(level.Background);
            Shared.Restartables.RestartAll();
            director.StartGameplay();
        });
        return bench;
    }
}
