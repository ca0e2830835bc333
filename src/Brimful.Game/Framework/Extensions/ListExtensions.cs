namespace Brimful.Common.Extensions;

/// <summary>Both draw from the seeded generator, and draw nothing when there is no choice to make.</summary>
public static class ListExtensions
{
    public static T? PickRandomValue<T>(this IReadOnlyList<T>? list) => list switch
    {
        null or [] => default,
        [var only] => only,
        _ => list[Rng.Index(list.Count)],
    };

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Int(i, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
