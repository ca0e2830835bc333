/*
 * Holds the pot skins as data, from which PotSkinBuilder makes records, lids and handles.
 * SkinCatalog goes through the rows to list the definitions and to register a loader for each
 * skin, so a new row needs no further code, only its drawings: an icon, a handle and lids in four
 * widths. The ID names their folder and has to be unique among the rows.
 */
using Brimful.Skins;
using static Brimful.Generated.PotSkins;

namespace Brimful.Content.Skins;

/// <summary>A pot skin, drawn in art/skins/pots/ID. <paramref name="DecorateLid"/> adds moving parts to each of its lids.</summary>
public sealed record PotSkinRow(string ID, string Name, Rarity Rarity, Action<Node>? DecorateLid = null);

/// <summary>Every pot skin, in the order of the collection.</summary>
public static class PotSkinTable
{
    /// <summary>
    /// The rows run from Common to Legendary, and the directory keeps their order. Whirligig alone
    /// passes a DecorateLid, and LidSpinner.Add then runs for its tiny, small, medium and large
    /// lids, so a decoration has to suit all four widths.
    /// </summary>
    public static IReadOnlyList<PotSkinRow> Rows { get; } =
    [
        new(asa, "Classic", Rarity.Common),
        new(spr, "Spring Sprout", Rarity.Common),
        new(grm, "Picnic Jam", Rarity.Common),
        new(had, "Straw Hat", Rarity.Common),
        new(ito, "Log Cabin", Rarity.Common),
        new(lek, "Berry Pie", Rarity.Common),
        new(flt, "Marching Drum", Rarity.Common),
        new(pzl, "Jigsaw", Rarity.Common),
        new(sdt, "Alley Bin", Rarity.Common),
        new(brr, "Bobble Hat", Rarity.Common),
        new(cas, "Cheese Board", Rarity.Common),
        new(crc, "Watermelon", Rarity.Common),
        new(gar, "Rainy Day", Rarity.Common),

        new(grk, "Marble Temple", Rarity.Rare),
        new(ikq, "Big Burger", Rarity.Rare),
        new(ocn, "Whale Song", Rarity.Rare),
        new(grz, "Honey Bear", Rarity.Rare),
        new(pll, "Cat Nap", Rarity.Rare),
        new(dbl, "Toadstool", Rarity.Rare),
        new(gft, "Surprise Gift", Rarity.Rare),
        new(oew, "Old Tortoise", Rarity.Rare),
        new(kiq, "Big Top", Rarity.Rare),
        new(qwb, "Birthday Cake", Rarity.Rare),

        new(vjw, "Volcano", Rarity.Epic),
        new(ind, "Whirligig", Rarity.Epic, LidSpinner.Add),
        new(wet, "Buccaneer", Rarity.Epic),
        new(plm, "Desert Island", Rarity.Epic),
        new(kfo, "Popcorn Express", Rarity.Epic),
        new(qwg, "Sky Castle", Rarity.Epic),

        new(bna, "Royal Crown", Rarity.Legendary),
        new(svn, "Star Orrery", Rarity.Legendary),
        new(tjd, "Dragon's Hoard", Rarity.Legendary),
    ];
}
