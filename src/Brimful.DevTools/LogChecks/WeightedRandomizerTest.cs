/*
 * Draws from the weighted list as many times as Trials says, tallies the picks by list index, and
 * logs the count and percentage for each item.
 */
namespace Brimful.DevTools.LogChecks;

public sealed record ItemWeight(string ID, float Weight) : IWeight
{
    public float GetWeight() => Weight;
}

/// <summary>Logs how often the weighted pick chooses each item.</summary>
public sealed class WeightedRandomizerTest : Component
{
    public required List<ItemWeight> ItemWeights { get; init; }

    public int Trials { get; set; }

    public void Test()
    {
        var counts = new int[ItemWeights.Count];
        // IndexOf compares records by value, so entries with equal ID and Weight share the first
        // one's tally.
        for (var i = 0; i < Trials; i++)
            counts[ItemWeights.IndexOf(WeightedRandomizer.PickOne(ItemWeights))]++;

        foreach (var (item, count) in ItemWeights.Zip(counts))
            Log.Info($"{count} picks for {item.ID} - {100f * count / Math.Max(Trials, 1):F4}%");
    }
}
