/*
 * Starts the whole game in a Runtime for a test class and offers shortcuts for launching it,
 * judging pots and reading its events. Launch stores the progress, loads the privacy scene and
 * lets AwaitPot run the game until a PhaseDirector is in play. The static lookups search the stage
 * at each read, so they follow a change of scene.
 */
using System.Text.Json;
using Brimful.Common.Privacy;
using Brimful.GameDirectors;
using Brimful.Levels;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Content.Tests.Levels;

/// <summary>The whole game, launched past the privacy questions. Pots get their verdicts without being poured.</summary>
public abstract class LevelFixture : IDisposable
{
    /// <summary>
    /// The Runtime property is initialised before this body runs, so the two privacy answers are
    /// written into the data of a started game.
    /// </summary>
    protected LevelFixture()
    {
        Data.SetValue(PrivacyKey.Adult, true);
        Data.SetValue(PrivacyKey.TargetedAds, false);
    }

    protected Runtime Runtime { get; } = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    protected static DataManager Data => DataManager.Instance;

    protected static int Coins => Data.GetInt(PlayerDataKey.Coins);

    protected static GameDirector Director => Stage.Find<GameDirector>()!;

    protected static LevelSceneDirector SceneDirector => Stage.Find<LevelSceneDirector>()!;

    protected static bool IsPotInPlay => Stage.Find<PhaseDirector>() is { State: PhaseDirectorState.Play };

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<JsonElement> Events(string name) =>
        [.. App.Current.Analytics.Recent.Select(line => JsonElement.Parse(line)).Where(it => it.GetProperty("event").ValueEquals(name))];

    /// <summary>
    /// The count doubles as the zero-based index of the level to play: 3 completed levels launch
    /// level 4.
    /// </summary>
    protected void Launch(int completedLevels)
    {
        Data.SetValue(PlayerDataKey.CompletedLevelCount, completedLevels);
        Stage.Load(Scenes.Privacy);
        AwaitPot();
    }

    /// <summary>Level 4 has a target of 4 and nothing unusual in it.</summary>
    protected void LaunchLevelFour() => Launch(completedLevels: 3);

    protected void AwaitPot() => Assert.True(Runtime.RunUntil(() => IsPotInPlay), "No pot came into play.");

    /// <summary>
    /// Waits before each verdict but not after the last, so the caller sees the state the last
    /// verdict leaves.
    /// </summary>
    protected void EndPots(params PhaseResultCategory[] verdicts)
    {
        foreach (var verdict in verdicts)
        {
            AwaitPot();
            Stage.Find<PhaseDirector>()!.EndPhase(verdict);
        }
    }
}
