using Brimful.Skins;
using static Brimful.Generated.TapSkins;
using static Brimful.Skins.Rarity;

namespace Brimful.Content.Skins;

/// <summary>A tap skin. It wears art/skins/taps/ID.svg, which is also its icon, unless <paramref name="Dress"/> builds its look.</summary>
public sealed record TapSkinRow(string ID, string Name, Rarity Rarity, Action<Node>? Dress = null);

/// <summary>Every tap skin, in the order of the collection.</summary>
public static class TapSkinTable
{
    public static IReadOnlyList<TapSkinRow> Rows { get; } =
    [
        new(gry, "Kitchen Tap", Common),
        new(eng, "Funnel", Common),
        new(amr, "Watering Can", Common),
        new(thi, "Teapot", Common),
        new(brz, "Salt Shaker", Common),
        new(pol, "Piping Bag", Common),
        new(rus, "Dinner Bell", Common),
        new(kz6, "Desk Lamp", Common),
        new(hnd, "Oven Mitt", Common),
        new(bjd, "Acorn", Common),
        new(qaj, "Carrot", Common),
        new(ova, "Hatchling", Common),
        new(wjy, "Shower Head", Common),
        new(ht9, "Pencil", Common),
        new(xse, "Odd Sock", Common),
        new(awh, "Paint Tube", Common),
        new(s0k, "Torch", Common),
        new(dfa, "Bamboo", Common),
        new(gy4, "Little Barrel", Common),
        new(sgu, "Daisy Pot", Common),
        new(iic, "Milk Carton", Common),
        new(ret, "Megaphone", Common),
        new(xpp, "Sweetcorn", Common),
        new(btl, "Fizzy Bottle", Common),

        new(j02, "Beehive", Rare),
        new(icm, "Double Scoop", Rare),
        new(wen, "Rain Cloud", Rare),
        new(jui, "Lemon Squeeze", Rare),
        new(str, "Strawberry", Rare),
        new(dom, "Cactus", Rare),
        new(hhj, "Pufferfish", Rare),
        new(yba, "Night Owl", Rare),
        new(wwi, "Piggy Bank", Rare),
        new(snk, "Snail", Rare),
        new(llq, "Pond Frog", Rare),
        new(qya, "Mother Hen", Rare),
        new(zx7, "Trumpet", Rare),
        new(j2f, "Bluebell", Rare),
        new(qop, "Elephant", Rare),
        new(mqo, "Fruit Bat", Rare),

        new(ami, "Captain Octopus", Epic),
        new(oka, "Hot-Air Balloon", Epic),
        new(opw, "Gumball Machine", Epic),
        new(x7v, "Tin Robot", Epic),
        new(upb, "Deep Diver", Epic),
        new(mom, "Cuckoo Clock", Epic),
        new(hwl, "Pumpkin Lantern", Epic),
        new(lop, "Moon Rocket", Epic),
        new(nuk, "Potion Still", Epic),
        new(gog, "Googly", Epic),

        new(nvv, "Flying Saucer", Legendary),
        new(lih, "Ember Dragon", Legendary),
        new(fmp, "Sunbird", Legendary),
        new(omq, "Neon Nights", Legendary),
    ];
}
