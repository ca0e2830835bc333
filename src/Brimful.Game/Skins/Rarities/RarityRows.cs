namespace Brimful.Skins;

/// <summary>What the rarity tables have in common.</summary>
internal static class RarityRows
{
    /// <summary>The first row of that rarity. A table without one is an authoring error.</summary>
    public static T First<T>(IReadOnlyList<T> rows, Func<T, Rarity> rarityOf, Rarity rarity)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rarityOf(rows[i]) == rarity)
                return rows[i];
        }

        throw new KeyNotFoundException();
    }

    public static bool HoldEachOnce(IEnumerable<Rarity> rarities) => rarities.Order().SequenceEqual(Enum.GetValues<Rarity>());
}
