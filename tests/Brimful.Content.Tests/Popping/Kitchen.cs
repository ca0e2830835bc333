/*
 * Sets up a pot, a countertop and a stove in a runtime of their own, so that pouring and popping
 * can be tested without a phase. Hang puts a valve in the pot and wires its taps to spawners, Pour
 * runs it until enough has come out, and Poured collects the popcorn in order of arrival.
 * Disposing the kitchen disposes the runtime.
 */
using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Content.Spills;
using Brimful.Content.Stoves;
using Brimful.Poppers;
using Brimful.Pots;
using Brimful.Skins;
using Brimful.Spawners;
using Brimful.Stoves;
using Brimful.Valves;

namespace Brimful.Content.Tests.Popping;

/// <summary>A closed pot on its stove, with no phase to direct it.</summary>
internal sealed class Kitchen : IDisposable
{
    private readonly SkinRepositoriesManager _skins;

    public Kitchen(string? potID = null, Vector2? size = null)
    {
        // Property initialisers run before this body, so the runtime already exists when the first
        // template is instantiated.
        _skins = SkinTemplates.Repositories.Instantiate().Get<SkinRepositoriesManager>();
        Countertop.Template.Instantiate();
        Pot = _skins.LoadSkinnedPotRepository(PotSkins.asa).SpawnSkinnedPot(potID ?? PotDesigns.All[0].ID);
        PotHelper.SetPotSize(
            Pot, size ?? new(4, 5), PotCatalog.MinBottleneck, PotCatalog.WidthRange, PotCatalog.HeightRange, PotCatalog.AreaRange);
        // Static lids cannot be knocked off, which keeps the pot closed under a rising pile.
        Pot.FittedLids.ForEach(lid => lid.Body.Kind = BodyKind.Static);
        Stove = SpawnStove();
        // Fitting uses the pot's width, so it has to come after the pot is sized.
        Stove.Node.Get<StoveFitter>().Fit(Pot.GetBounds().Width);
    }

    public Runtime Runtime { get; } = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    public Pot Pot { get; }

    public Stove Stove { get; }

    /// <summary>
    /// Never cleared, so it adds up over repeated pours and over valves hung in turn.
    /// </summary>
    public List<Popcorn> Poured { get; } = [];

    public int Flakes => Poured.Count(popcorn => popcorn.State == PopcornState.Flake);

    public static Stove SpawnStove() => GlobalPoolManager.Instance[StoveTemplates.Gas].Spawn<Stove>();

    /// <summary>Hangs a valve in the pot and feeds it as a phase would.</summary>
    public Valve Hang(Template template, params Template[] spawners)
    {
        var valve = _skins.LoadSkinnedTapRepository(TapSkins.gry).SpawnSkinnedValve(template);
        PotCatalog.ValvePositions.GetValvePlacementInPot(Pot, out var position, out _);
        valve.Node.Position = position;
        valve.SetInPot();
        // The taps share one source, so they also share its running counter.
        var source = new TapContentSource([.. spawners.Select(SpawnSpawner)]);
        var taps = valve.Node.FindAllInChildren<Tap>();
        foreach (var (index, tap) in taps.Index())
        {
            // Spreads the taps evenly over a cycle: three taps get 0, 1/3 and 2/3. Without the
            // cast, integer division would give them all 0.
            tap.SetPhase((float)index / taps.Count);
            tap.SetContentSpawners(source);
            tap.ContentSpawned += (_, pour) => Poured.Add(pour.Content.Get<Popcorn>());
        }

        return valve;
    }

    public void Pour(Valve valve, int count)
    {
        valve.Open();
        Runtime.RunUntil(() => Poured.Count >= count);
        valve.Close();
    }

    public void Dispose() => Runtime.Dispose();

    private TapContentSpawner SpawnSpawner(Template template)
    {
        var spawner = template.Instantiate().Get<TapContentSpawner>();
        // There is no phase to pass, so only spawners that do without one can be used here.
        spawner.Initialize(null!, difficulty: 1);
        (spawner as IPopcornSpawner)?.SetPopcornRepository(_skins.LoadSkinnedPopcornRepository(PopcornSkins.s07));
        return spawner;
    }
}
