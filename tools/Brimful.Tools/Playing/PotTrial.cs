using Brimful.Content;
using Brimful.Content.Play;
using Brimful.Content.Skins;
using Brimful.GameDirectors;
using Brimful.GameDirectors.States;
using Brimful.Levels;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Tools.Playing;

/// <summary>The game's own play field and directors around one chosen pot, for playing it again and again with the pointer.</summary>
public sealed class PotTrial : IDisposable
{
    private LevelPhaseSpawner _spawner = null!;
    private GameDirector _director = null!;

    public PotTrial()
    {
        Runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
        Stage.Load(new Scene("PotTrial", Build));
        Runtime.Run(0.1f);
    }

    public Runtime Runtime { get; }

    public PlayField Field { get; private set; } = null!;

    /// <summary>How the pot ended, once it has.</summary>
    public PhaseResult? Result => PlayData.Results.GetResult(0);

    private static Vector2 Middle => Viewport.Size / 2;

    /// <summary>A builder for that pot in the active skins, with a valve drawn from the seed.</summary>
    public static PhaseBuilder Describe(PhaseDefinition definition, string potID, Vector2 size, int seed, float difficulty = 0.5f)
    {
        Rng.Reseed(seed);
        var skins = SkinCatalog.Active;
        return PhaseBuilderHelper.GeneratePhaseBuilder(0, 0, difficulty, definition, potID, size, skins.Popcorn, skins.Pot, skins.Tap, seed);
    }

    /// <summary>Clears the last pot away and runs until the new one can be poured into.</summary>
    public Phase Begin(PhaseBuilder builder)
    {
        _director.StateManager.SetState(null);
        Shared.Restartables.RestartAll();
        var phase = _spawner.SpawnPhase(builder, saveToHistory: true);
        _director.StartGameplay();
        Runtime.RunUntil(() => Field.PhaseDirector.State == PhaseDirectorState.Play);
        return phase;
    }

    public void Hold(float seconds)
    {
        PlayerInput.Press(Middle);
        Runtime.Run(seconds);
        PlayerInput.Release(Middle);
        Runtime.Frame();
    }

    /// <summary>Plays one whole turn. The result is null if no verdict comes.</summary>
    public PhaseResult? Play(PhaseBuilder builder, float holdSeconds)
    {
        Begin(builder);
        Hold(holdSeconds);
        Runtime.RunUntil(() => Result is not null, timeout: 60);
        return Result;
    }

    public void Dispose() => Runtime.Dispose();

    private void Build(Node scene)
    {
        // One point wins, so that no second pot is ever generated.
        var level = new LevelDefinition { ID = "trial", Scene = "", Background = "", Score = 1, PhaseDefinitions = [], Pots = [] };

        scene.AddPersistentObjects();
        Field = new PlayField(scene);
        _spawner = scene.AddLevelSpawner(Field, Asset.Load(new ActiveLevelDefinition { LevelDefinition = level }));
        _director = scene.AddGameDirector(Field, _spawner, new GameDirectorPhaseFailState
        {
            PhaseSpawner = _spawner,
            AutoReviveCounter = PlayData.AutoRevives,
            AutoReviveFirstPhase = false,
            Revive = false,
        });
    }
}
