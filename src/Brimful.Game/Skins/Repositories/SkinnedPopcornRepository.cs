using Brimful.Poppers;

namespace Brimful.Skins;

/// <summary>The pools of one popcorn skin, from which every poured kernel comes.</summary>
public sealed class SkinnedPopcornRepository : SkinRepository
{
    private const int GiantsPerTemplate = 2, GiantSpacing = 2;

    public int LoadSpawnPerPopcorn { get; set; } = 15;

    public PopcornSkinAssetDirectory AssetDirectory { get; private set; } = null!;

    public void Initialize(PopcornSkinAssetDirectory assetDirectory)
    {
        AssetDirectory = assetDirectory;
        foreach (var entry in assetDirectory.PopcornTemplates.Concat(assetDirectory.GiantPopcornTemplates))
            OwnPool(entry.Item);
    }

    /// <summary>An active instance, still a child of its pool.</summary>
    public Node Spawn(Template template) => Pools[template].Spawn().Node;

    protected override void SpawnRow()
    {
        var x = 0;
        foreach (var entry in AssetDirectory.PopcornTemplates)
        {
            for (var i = 0; i < LoadSpawnPerPopcorn; i++, x++)
                SpawnFlake(entry.Item, x);
        }

        x *= 2;
        foreach (var entry in AssetDirectory.GiantPopcornTemplates)
        {
            for (var i = 0; i < GiantsPerTemplate; i++, x += GiantSpacing)
                SpawnFlake(entry.Item, x);
        }
    }

    // As a flake, so that the face and the voice are created under the cover too.
    private void SpawnFlake(Template template, float x)
    {
        var instance = Spawn(template);
        PlaceInRow(instance, x);
        instance.Get<Popcorn>().SetState(PopcornState.Flake);
    }
}
