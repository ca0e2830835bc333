using Brimful.Phases;
using Brimful.Skins;

namespace Brimful.Spawners;

/// <summary>Pours plain kernels. It declines only without a skin, so it stands last among a phase's spawners.</summary>
public class PopcornSpawner : TapContentSpawner, IPopcornSpawner
{
    private SkinnedPopcornRepository? _popcornRepository;

    public void SetPopcornRepository(SkinnedPopcornRepository repository) => _popcornRepository = repository;

    public override void Initialize(Phase phase, float difficulty)
    {
    }

    public override Node? TrySpawn(int spawnIndex) => _popcornRepository.OrNull() is { } skin
        ? skin.Spawn(WeightedRandomizer.PickOne(skin.AssetDirectory.PopcornTemplates).Item)
        : null;
}
