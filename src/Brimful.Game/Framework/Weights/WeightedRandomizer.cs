namespace Brimful.Common.Weights;

public static class WeightedRandomizer
{
    /// <summary>Picks in proportion to the weights. A single candidate costs no draw, which keeps seeded builds in step.</summary>
    public static T PickOne<T>(IReadOnlyList<T> weights) where T : IWeight
    {
        if (weights.Count == 0)
            throw new InvalidOperationException("List is empty");
        if (weights.Count == 1)
            return weights[0];

        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i].GetWeight();

        var draw = Rng.Float(0, total);
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i].GetWeight();
            if (draw <= sum)
                return weights[i];
        }

        // Only negative weights get here.
        return weights[Rng.Index(weights.Count)];
    }
}
