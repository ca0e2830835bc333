namespace Brimful.Common.Weights;

public interface IWeight
{
    float GetWeight();
}

/// <summary>A candidate of a weighted pick. The game knows each kind by an alias such as <c>WeightedInt</c>.</summary>
public record Weighted<T>(T Item, float Weight = 1) : IWeight
{
    public float GetWeight() => Weight;
}

/// <summary>A template whose weight follows a curve.</summary>
public sealed record CurvedObject(Template Object, Curve WeightCurve);
