/*
 * Lists the tap skins as plain data, which TapSkinBuilder turns into what the game uses: Define
 * makes a row's record and Build its template. The ID ties it together, since it names both the
 * drawing under skins/taps and the template. A row without a Dress shows that drawing as its look,
 * while GooglyTap and NeonTap build theirs on the node they are given. Even a dressed row needs
 * its drawing, because the icon and the shadow are still made from it.
 */
using Brimful.Skins;
using static Brimful.Generated.TapSkins;

namespace Brimful.Content.Skins;

/// <summary>A tap skin. It wears art/skins/taps/ID.svg, which is also its icon, unless <paramref name="Dress"/> builds its look.</summary>
public sealed record TapSkinRow(string ID, string Name, Rarity Rarity, Action<Node>? Dress = null);

/// <summary>Every tap skin, in the order of the collection.</summary>
public static class TapSkinTable
{
    /// <summary>
    /// The rows stand in blocks of rising rarity, but a row's rarity is what it states itself, so
    /// one moved to another block must have its value changed too. Position sets the order of the
    /// collection and nothing in the builder. The row gry is special there: Define gives it
    /// SkinUnlockMethod.None and the others Reward, so replacing that ID here means changing the
    /// builder as well.
    /// </summary>
    public static IReadOnlyList<TapSkinRow> Rows { get; } =
    [
        new(gry, "Kitchen Tap", Rarity.Common),
        new(eng, "Funnel", Rarity.Common),
        new(amr, "Watering Can", Rarity.Common),
        new(thi, "Pepper Mill", Rarity.Common),
        new(brz, "Salt Shaker", Rarity.Common),
        new(pol, "Piping Bag", Rarity.Common),
        new(rus, "Dinner Bell", Rarity.Common),
        new(kz6, "Desk Lamp", Rarity.Common),
        new(hnd, "Oven Mitt", Rarity.Common),
        new(bjd, "Acorn", Rarity.Common),
        new(qaj, "Carrot", Rarity.Common),
        new(ova, "Cracked Egg", Rarity.Common),
        new(wjy, "Shower Head", Rarity.Common),
        new(ht9, "Pencil", Rarity.Common),
        new(xse, "Odd Sock", Rarity.Common),
        new(awh, "Paint Tube", Rarity.Common),
        new(s0k, "Torch", Rarity.Common),
        new(dfa, "Bamboo", Rarity.Common),
        new(gy4, "Little Barrel", Rarity.Common),
        new(sgu, "Daisy Pot", Rarity.Common),
        new(iic, "Milk Carton", Rarity.Common),
        new(ret, "Megaphone", Rarity.Common),
        new(xpp, "Sweetcorn", Rarity.Common),
        new(btl, "Fizzy Bottle", Rarity.Common),

        new(j02, "Beehive", Rarity.Rare),
        new(icm, "Double Scoop", Rarity.Rare),
        new(wen, "Rain Cloud", Rarity.Rare),
        new(jui, "Lemon Squeeze", Rarity.Rare),
        new(str, "Strawberry", Rarity.Rare),
        new(dom, "Cactus", Rarity.Rare),
        new(hhj, "Pufferfish", Rarity.Rare),
        new(yba, "Night Owl", Rarity.Rare),
        new(wwi, "Piggy Bank", Rarity.Rare),
        new(snk, "Snail", Rarity.Rare),
        new(llq, "Pond Frog", Rarity.Rare),
        new(qya, "Mother Hen", Rarity.Rare),
        new(zx7, "Trumpet", Rarity.Rare),
        new(j2f, "Bluebell", Rarity.Rare),
        new(qop, "Elephant", Rarity.Rare),
        new(mqo, "Fruit Bat", Rarity.Rare),

        new(ami, "Captain Octopus", Rarity.Epic),
        new(oka, "Hot-Air Balloon", Rarity.Epic),
        new(opw, "Gumball Machine", Rarity.Epic),
        new(x7v, "Tin Robot", Rarity.Epic),
        new(upb, "Deep Diver", Rarity.Epic),
        new(mom, "Cuckoo Clock", Rarity.Epic),
        new(hwl, "Pumpkin Lantern", Rarity.Epic),
        new(lop, "Moon Rocket", Rarity.Epic),
        new(nuk, "Potion Still", Rarity.Epic),
        new(gog, "Googly", Rarity.Epic, GooglyTap.Dress),

        new(nvv, "Flying Saucer", Rarity.Legendary),
        new(lih, "Ember Dragon", Rarity.Legendary),
        new(fmp, "Sunbird", Rarity.Legendary),
        new(omq, "Neon Nights", Rarity.Legendary, NeonTap.Dress),
    ];
}
