using Brimful.Skins;

namespace Brimful.Spawners;

/// <summary>A spawner that pours the popcorn of the phase's skin.</summary>
public interface IPopcornSpawner
{
    void SetPopcornRepository(SkinnedPopcornRepository repository);
}
