using Brimful.Levels;

namespace Brimful.Arcade;

/// <summary>Fills the pools of all pots, as a long run may meet any of them.</summary>
public sealed class ArcadePotsLoader : PotsLoader
{
    public int PotInstanceCount { get; init; } = 1;

    protected override IEnumerable<string> GetInstanceIDs() =>
        PotDirectory.PotIDs.SelectMany(id => Enumerable.Repeat(id, PotInstanceCount));
}
