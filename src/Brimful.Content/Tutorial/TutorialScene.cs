using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Revives;
using Brimful.PlayArguments;
using Brimful.Tutorials;

namespace Brimful.Content.Tutorial;

/// <summary>The first level: played like any other, but with a tutor, and impossible to lose.</summary>
public static class TutorialScene
{
    /// <summary>The tutor calls out above this many kernels.</summary>
    public const int Enough = 42;

    /// <summary>The one pot of the tutorial, sized so that letting go at the tutor's call fills it.</summary>
    public static readonly PhaseKind Lesson = new("lesson", 0)
    {
        MinSpawnInterval = 0,
        WidthRange = new Vector2(4, 4),
        HeightRange = new Vector2(4.15f, 4.15f),
    };

    public static readonly Scene Scene = new(Scenes.Tutorial, scene =>
    {
        scene.AddPersistentObjects();
        var field = new PlayField(scene);
        var spawner = scene.AddLevelSpawner(field, LevelCatalog.Active);
        var failState = new TutorialGameDirectorPhaseFailState { PhaseSpawner = spawner, AutoReviveCounter = PlayData.AutoRevives };
        var director = scene.AddGameDirector(field, spawner, failState, new TutorialGameDirectorLevelGameWinState());

        scene.AddLevelFeatures(new LevelContext(scene, field, spawner, director));
        scene.AddReviveEffect(field, failState);
        scene.AddHoldTip(field, Curve.Linear((0, 0), (1, 1.5f))).PointBackFromCounter();
        scene.AddChild("Tutor", tutor => BuildTutor(tutor, field));
    });

    private static void BuildTutor(Node tutor, PlayField field)
    {
        tutor.AddCanvas(CanvasOrder.Hud + 1);
        tutor.Add<TutorialStartAnalyticsRegisterer>();

        // Recorded lines are long enough to talk over the tutor.
        tutor.Add(new ArgumentAdder { ArgumentRegistry = Shared.PlayArguments, Arguments = [new() { ID = Arguments.NoRecordedVocals }] });
        tutor.Add(new TutorialDirector
        {
            PhaseDirector = field.PhaseDirector,
            PhaseResultRegistry = PlayData.Results,
            OverfillIndicatorActivationThreshold = Enough,
            BasicsDialog = tutor.AddBasicsDialog(),
            PressAndHold = tutor.AddSpeech("PressAndHold", Tutor.Cheerful, "Press and hold the pot.\nI'll say when to let go!"),
            Underfill = tutor.AddSpeech("Underfill", Tutor.Worried, "We need more kernels.\nHold until I say so!"),
            Overfill = tutor.AddSpeech("Overfill", Tutor.Worried, "They swell as they pop!\nLet go as soon as I say."),
            StopFill = tutor.AddSpeech("StopFill", Tutor.Shouting, "LET GO!"),
        });
    }
}
