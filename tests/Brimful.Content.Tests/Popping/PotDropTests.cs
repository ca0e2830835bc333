/*
 * Checks which phases receive dropped items, when they drop and how many. One test gives the
 * spawner to the phase kind and steps the phase through its states; the other places a coin
 * spawner in the scene, where it acts on phases as they are registered. Build records each builder
 * in the shared history before building, and the coin spawner consults that history.
 */
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Content.Spawners;
using Brimful.Content.Valves;
using Brimful.Phases;
using Brimful.Skins;
using Brimful.Spawners;

namespace Brimful.Content.Tests.Popping;

public sealed class PotDropTests : IDisposable
{
    /// <summary>
    /// Carries a SpawnManager so that it can be pooled, and a sprite order of 7 from which the coin
    /// test reads how the coins are stacked.
    /// </summary>
    private static readonly Template Token = new("Token", token =>
    {
        token.Add<SpawnManager>();
        token.AddSprite(Sprite.White, order: 7);
        token.AddCircle(0.2f);
    });

    private readonly Runtime _runtime = new(new RuntimeOptions { Catalog = GameCatalog.Create() });
    private readonly PhaseBuilderHistoryRegistry _history = new();

    /// <summary>
    /// Field initialisers run first, so the runtime is there before the camera node is created.
    /// </summary>
    public PotDropTests() => Node.Create("Camera").AddMainCamera(Color.Black);

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ItemsDropAtTheirStateOnlyAndAgainAfterARebuild()
    {
        // A probability of 1 and a count of 3 take chance out of the drop, leaving only its timing
        // to test.
        var spawner = SpawnerTemplates.Of("Tokens", () => new PhaseDifficultyContentSpawner
        {
            SpawnState = PhaseState.Preplay,
            Content = Token,
            DifficultyDropProbability = Curve.Constant(1),
            DifficultyDropCount = 3,
        });
        var kind = new PhaseKind("tokens", 0) { Contents = [spawner] };

        for (var build = 0; build < 2; build++)
        {
            var phase = Build(kind, 0);
            Assert.Empty(phase.PotContentManager.Contents);
            phase.SetPreplay();
            // Going on to Play must add nothing: a spawner that ignored its state would leave more
            // than three items.
            phase.SetPlay();

            Assert.Equal(3, phase.PotContentManager.Contents.Count(item => phase.Pot!.GetBounds().Contains(item.Position)));
            // Returns the phase and its items to their pools, so the second round runs on reused
            // parts.
            phase.SpawnManager.Despawn();
        }
    }

    [Fact]
    public void CoinsGoOnlyToListedKindsInAFixedOrder()
    {
        // Chance is fixed here too: each phase that qualifies gets exactly two coins.
        Node.Create("Coins").Add(new CoinContentSpawner
        {
            PhaseRegistry = PlayData.Phases,
            PhaseBuilderHistoryRegistry = _history,
            Content = Token,
            DropProbability = 1,
            RandomDropCount = Curve.Constant(2),
            ApplicablePhaseIDs = ["rich"],
        });
        Phase[] phases = [Build(new("rich", 0), 0), Build(new("poor", 0), 1), Build(new("rich", 0), 2)];
        // Phase 2 is of a listed kind but no longer in the history, so it must get no coins. The
        // removal has to come before registration, which sets off the drop.
        _history.RemoveFromBuildHistory(2);

        foreach (var (index, phase) in phases.Index())
            PlayData.Phases.RegisterPhase(phase, index);

        Assert.Equal([2, 0, 0], phases.Select(phase => phase.PotContentManager.Contents.Count));
        // The second coin is drawn one order above the first, so the two never share a sorting
        // order.
        Assert.Equal([7, 8], phases[0].PotContentManager.Contents.Select(coin => coin.Get<SpriteRenderer>().Order).Order());
    }

    private Phase Build(PhaseKind kind, int index)
    {
        var builder = new PhaseBuilder
        {
            PhaseDefinition = kind.Definition,
            Index = index,
            PotID = PotDesigns.All[0].ID,
            PotSize = new(4, 4),
            PotSkinID = PotSkins.asa,
            ValveSkinID = TapSkins.gry,
            ValveTemplate = ValveTemplates.Single,
        };
        _history.AddToBuildHistory(builder);
        return builder.Build(SkinTemplates.Repositories.Instantiate().Get<SkinRepositoriesManager>());
    }
}
