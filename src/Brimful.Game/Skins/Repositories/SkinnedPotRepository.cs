using Brimful.Pots;

namespace Brimful.Skins;

/// <summary>The pools of one pot skin's lids and handle. The pots that it dresses come from the global pools.</summary>
public sealed class SkinnedPotRepository : SkinRepository
{
    private const int Spacing = 5;

    private PotSkinAssetDirectory _assetDirectory = null!;

    public required PotSkinApplier SkinApplier { get; init; }

    public required PotDirectory PotDirectory { get; init; }

    /// <summary>The pots to be ready for. Each may need one lid of a size, or two tiny ones, and two handles.</summary>
    public int InstancePerObj { get; init; } = 3;

    private (Template Template, int PerPot)[] Pieces =>
    [
        (_assetDirectory.LargeLid, 1), (_assetDirectory.MediumLid, 1), (_assetDirectory.SmallLid, 1),
        (_assetDirectory.TinyLid, 2), (_assetDirectory.PotHandle, 2),
    ];

    public void Initialize(PotSkinAssetDirectory assetDirectory)
    {
        _assetDirectory = assetDirectory;
        foreach (var (template, _) in Pieces)
            OwnPool(template);
    }

    public Pot SpawnSkinnedPot(string potID)
    {
        var template = PotDirectory.Load(potID)?.Node.Template ?? throw new InvalidOperationException($"Pot \"{potID}\" has no template.");
        var pot = GlobalPoolManager.Instance[template].Spawn<Pot>();
        SkinApplier.ApplySkinToExistingPot(pot, _assetDirectory, Pools);
        return pot;
    }

    public SpawnManager SpawnObject(Template template) => OwnPool(template).Spawn();

    protected override void SpawnRow()
    {
        var x = 0;
        foreach (var (template, perPot) in Pieces)
        {
            for (var i = 0; i < perPot * InstancePerObj; i++, x += Spacing)
                PlaceInRow(SpawnObject(template).Node, x);
        }
    }
}
