using Brimful.Pots;
using Brimful.Skins;
using Brimful.Stoves;

namespace Brimful.DevTools.PotRigs;

/// <summary>Packs a pot with kernels in one step, the same way for the same seed, and may pop them all. The F key fills too.</summary>
public sealed class PotFiller : Component
{
    private const float FlakeRadius = 0.28f;

    private static readonly Color BandColor = new(0, 0, 1, 0.35f);

    private readonly PoolManager _pools = new();

    /// <summary>Raised after each fill.</summary>
    public event EventHandler? FillStarted;

    public bool TurnOnStove { get; set; }

    /// <summary>Real seconds.</summary>
    public float TurnOffStoveDelay { get; init; }

    public bool PopcornNeverSleep { get; init; }

    /// <summary>Whether to outline the band under the mouth in which the fill markers look for content.</summary>
    public bool ShowcaseContentDetectorBounds { get; init; }

    public float ContentDetectorHeight { get; init; }

    public required Template SpawnTemplate { get; set; }

    public PotSkinAssetDirectory? SkinAssetDirectory { get; init; }

    public PotSkinApplier? PotSkinApplier { get; init; }

    public float StepDistance { get; init; } = 0.18f;

    /// <summary>Whether to use <see cref="FillCount"/>, not the packing estimate.</summary>
    public bool FillWithCount { get; set; }

    public float PackingDensity { get; init; } = 0.785f;

    public int FillCount { get; set; }

    /// <summary>Added to the packing estimate.</summary>
    public int ExtraSpawns { get; set; }

    public bool IsRandomSeed { get; set; }

    public int Seed { get; init; }

    public List<Node> Spawns { get; } = [];

    /// <summary>Without one, the scene's first pot is taken and dressed.</summary>
    public Pot? Pot { get => field.OrNull(); set; }

    public void FillPot()
    {
        StopAllRoutines();
        if (Pot is null && (Pot = Stage.Find<Pot>()) is not null)
            TryDress(Pot);

        if (Pot is null)
        {
            Log.Info("No pot found!");
            return;
        }

        Pot.RefitLids();
        Spawns.ForEach(spawn => spawn.DestroyNow());
        Spawns.Clear();

        var count = FillWithCount ? FillCount : EstimateCount(Pot);
        Rng.Reseed(IsRandomSeed ? DrawSeed() : Seed);
        PotHelper.Fill(Pot, Spawn, count, StepDistance, randomizeRotation: true);
        if (TurnOnStove)
            StartRoutine(Heat());

        FillStarted?.Invoke(this);
    }

    /// <summary>Gives the pot lids and handles; false if the filler has no skin for it.</summary>
    public bool TryDress(Pot pot)
    {
        if (PotSkinApplier is null || SkinAssetDirectory is null)
            return false;

        PotSkinApplier.ApplySkinToExistingPot(pot, SkinAssetDirectory, _pools);
        return true;
    }

    protected override void Tick()
    {
        if (PlayerInput.WasKeyPressed('f'))
            FillPot();

        if (ShowcaseContentDetectorBounds && Pot?.TopSection is { } top)
        {
            var center = new Vector2(top.Node.Position.X, top.Interior.Bounds.Top - ContentDetectorHeight / 2);
            DebugLines.Box(Rect.FromCenter(center, new Vector2(1, ContentDetectorHeight)), BandColor);
        }
    }

    private static int DrawSeed()
    {
        var seed = Rng.Index(int.MaxValue);
        Log.Info($"Random seed = {seed}");
        return seed;
    }

    private static void SetHeat(HeatLevel level) => Stage.FindByTag(Tags.Stove)!.Get<Stove>().SetHeatLevel(level);

    private int EstimateCount(Pot pot)
    {
        var count = PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(pot), FlakeRadius, PackingDensity) + ExtraSpawns;
        Log.Info($"Spawn Count = {count}");
        return count;
    }

    private Node Spawn()
    {
        var item = Node.AddChild(SpawnTemplate);
        item.Get<Body>().CanSleep = !PopcornNeverSleep;
        Spawns.Add(item);
        return item;
    }

    private IEnumerator<Wait> Heat()
    {
        // Off first, so that a stove that is lit already sends a new wave of heat.
        SetHeat(HeatLevel.Off);
        SetHeat(HeatLevel.High);
        yield return Wait.RealSeconds(TurnOffStoveDelay);
        SetHeat(HeatLevel.Off);
    }
}
