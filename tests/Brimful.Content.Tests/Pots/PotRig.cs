/*
 * Builds one game with a countertop and a pot whose lids are held still, for tests that put
 * popcorn in and look where it ends up. The constructor starts the game before it instantiates
 * anything, since templates and pot live in it. Kernels added singly or by pouring are kept in
 * Popcorn, while colliders that touch the countertop gather in Landed. Disposing the rig disposes
 * the game.
 */
using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Content.Spills;
using Brimful.Poppers;
using Brimful.Pots;
using Brimful.Skins;
using Brimful.Spills;

namespace Brimful.Content.Tests.Pots;

/// <summary>A dressed pot with locked lids on the countertop, and popcorn to put into it, in a game of its own.</summary>
internal sealed class PotRig : IDisposable
{
    public const float FlakeRadius = 0.28f;

    private readonly SkinRepositoriesManager _skins;

    public PotRig(string potId, bool isLargest = false, int seed = 1)
    {
        Game = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create(), Seed = seed });
        // A set keeps one entry per collider, however often it touches.
        Countertop.Template.Instantiate().Get<ColliderDetector>().ColliderDetected += (_, collider) => Landed.Add(collider);
        _skins = SkinTemplates.Repositories.Instantiate().Get<SkinRepositoriesManager>();
        Pot = SpawnPot(potId);
        Pot.SetSize(isLargest ? Pot.MaxSize : Pot.MinSize);
        SetLids(BodyKind.Static);
    }

    public Runtime Game { get; }

    public Pot Pot { get; }

    public List<Popcorn> Popcorn { get; } = [];

    /// <summary>Whatever has reached the countertop.</summary>
    public HashSet<Collider> Landed { get; } = [];

    /// <summary>How many flakes fill the pot.</summary>
    public int Capacity => PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(Pot), FlakeRadius, PotHelper.PackingDensity);

    public Pot SpawnPot(string id) => _skins.LoadSkinnedPotRepository(PotSkins.asa).SpawnSkinnedPot(id);

    public void SetLids(BodyKind kind) => Pot.FittedLids.ForEach(lid => lid.Body.Kind = kind);

    /// <summary>
    /// A point counts as held when it lies in the interior of at least one section.
    /// </summary>
    public bool Holds(Vector2 point) => Enum.GetValues<PotSection>().Any(section => Pot.GetSection(section).Interior.Contains(point));

    public Popcorn AddKernel(Vector2 position)
    {
        var skin = _skins.LoadSkinnedPopcornRepository(PopcornSkins.s07);
        var kernel = skin.Spawn(skin.AssetDirectory.PopcornTemplates[0].Item).Get<Popcorn>();
        kernel.Node.Position = position;
        Popcorn.Add(kernel);
        return kernel;
    }

    /// <summary>Pours from where the tap hangs, and then pops everything within a second and a half.</summary>
    public void PourAndPop(int count)
    {
        PotCatalog.ValvePositions.GetValvePlacementInPot(Pot, out var spout, out _);
        for (var i = 0; i < count; i++)
        {
            // Falling at 3 for 0.08 seconds takes a kernel about 0.24 down before the next one
            // appears at the same spot.
            AddKernel(spout).Body.Velocity = new Vector2(Rng.Float(-0.3f, 0.3f), -3);
            Game.Run(0.08f, Time.Step);
        }

        Game.Run(0.8f, Time.Step);
        // ToLookup draws one number per kernel before the first pop, giving at most 25 batches; at
        // 0.06 seconds each they take up to 1.5 seconds.
        foreach (var batch in Popcorn.ToLookup(_ => Rng.Index(25)))
        {
            batch.ToList().ForEach(kernel => kernel.Pop());
            Game.Run(0.06f, Time.Step);
        }
    }

    public void Dispose() => Game.Dispose();
}
