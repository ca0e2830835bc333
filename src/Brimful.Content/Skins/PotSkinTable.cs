using Brimful.Skins;
using static Brimful.Generated.PotSkins;
using static Brimful.Skins.Rarity;

namespace Brimful.Content.Skins;

/// <summary>A pot skin, drawn in art/skins/pots/ID. <paramref name="DecorateLid"/> adds moving parts to each of its lids.</summary>
public sealed record PotSkinRow(string ID, string Name, Rarity Rarity, Action<Node>? DecorateLid = null);

/// <summary>Every pot skin, in the order of the collection.</summary>
public static class PotSkinTable
{
    public static IReadOnlyList<PotSkinRow> Rows { get; } =
    [
        new(asa, "Classic", Common),
        new(spr, "Spring Sprout", Common),
        new(grm, "Picnic Jam", Common),
        new(had, "Straw Hat", Common),
        new(ito, "Log Cabin", Common),
        new(lek, "Berry Pie", Common),
        new(flt, "Marching Drum", Common),
        new(pzl, "Jigsaw", Common),
        new(sdt, "Alley Bin", Common),
        new(brr, "Bobble Hat", Common),
        new(cas, "Cheese Board", Common),
        new(crc, "Watermelon", Common),
        new(gar, "Rainy Day", Common),

        new(grk, "Marble Temple", Rare),
        new(ikq, "Big Burger", Rare),
        new(ocn, "Whale Song", Rare),
        new(grz, "Honey Bear", Rare),
        new(pll, "Cat Nap", Rare),
        new(dbl, "Toadstool", Rare),
        new(gft, "Surprise Gift", Rare),
        new(oew, "Old Tortoise", Rare),
        new(kiq, "Big Top", Rare),
        new(qwb, "Birthday Cake", Rare),

        new(vjw, "Volcano", Epic),
        new(ind, "Whirligig", Epic),
        new(wet, "Buccaneer", Epic),
        new(plm, "Desert Island", Epic),
        new(kfo, "Popcorn Express", Epic),
        new(qwg, "Sky Castle", Epic),

        new(bna, "Royal Crown", Legendary),
        new(svn, "Star Orrery", Legendary),
        new(tjd, "Dragon's Hoard", Legendary),
    ];
}
