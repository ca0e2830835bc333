using Brimful.Skins;
using static Brimful.Generated.PopcornSkins;

namespace Brimful.Content.Skins;

/// <summary>A popcorn skin, drawn in art/skins/popcorn/ID.</summary>
public sealed record PopcornSkinRow(string ID, string Name, Rarity Rarity, bool CanRecord = false);

/// <summary>Every popcorn skin, in the order of the collection.</summary>
public static class PopcornSkinTable
{
    public static IReadOnlyList<PopcornSkinRow> Rows { get; } =
    [
        new(s07, "Classic", Rarity.Common, CanRecord: true),
    ];
}
