/*
 * Holds the authored shapes from which PotCatalog builds its models, directory and difficulty
 * entries. Each entry is a plain PotDesign whose corner tuples convert to Corner, with no rounding
 * where the third number is left out. Walls are listed from the floor up to the rim, in hundredths
 * of a unit from the axis. PotOutline later turns these corners into curves for the colliders, the
 * drawings and the icons, so a number changed here changes them all. IDs must be unique, because
 * the catalog keys its models by them and a duplicate would throw.
 */
using static Brimful.Content.Pots.Glass;
using static Brimful.Content.Pots.Ornament;
using Id = Brimful.Generated.Pots;

namespace Brimful.Content.Pots;

/// <summary>The 36 pots. A rim at x = 80, 110, 145 or 180 takes the tiny, small, medium or large lid.</summary>
public static class PotDesigns
{
    /// <summary>
    /// The lid sizes count half a mouth. For a lopsided pot, halve the sum of both rims: Boot has
    /// 80 + 210 = 290, so it takes the 145 lid. For a pot with a bridge, halve the distance from
    /// rim to bridge: Castle has 208 - 48 = 160, so 80. LeftWall and Bridge must share the main
    /// wall's rim height. Two roundings on one side must fit its length: Cauldron's 135 and 115 use
    /// up all 250, so its Stretch of 135 is the one height where that wall stands upright.
    /// </summary>
    public static IReadOnlyList<PotDesign> All { get; } =
    [
        new(Id.lin, "Stockpot", 0, Clear, 150, [(180, 0, 45), (180, 260)]),
        new(Id.wyr, "Preserving jar", 0.05f, Clear, 130, [(185, 0, 50), (185, 235, 55), (145, 268, 18), (145, 325)])
            { Ornaments = ScrewTop | Scale },
        new(Id.ah2, "Flowerpot", 0.05f, Amber, 245, [(115, 0, 20), (150, 180, 8), (180, 194, 10), (180, 320)]) { Hoops = [212] },
        new(Id.in4, "Cauldron", 0.15f, Violet, 135, [(215, 0, 135), (215, 250, 115), (140, 272, 28), (180, 305, 8), (180, 320)])
            { Ornaments = Feet | Bubbles },
        new(Id.ukv, "Conical flask", 0.3f, Clear, 325, [(235, 0, 62), (110, 270, 40), (110, 360)]) { Ornaments = Scale },
        new(Id.wwb, "Hourglass", 0.45f, Amber, 200, [(182, 0, 20), (182, 95, 55), (98, 165, 35), (98, 235, 35), (180, 305, 55), (180, 400)])
            { Hoops = [30, 365] },
        new(Id.a10, "Fishbowl", 0.15f, Clear, 160, [(210, 0, 160), (210, 270, 110), (145, 318, 8), (145, 335)])
            { Ornaments = Waves },
        new(Id.eep, "Milk bottle", 0.25f, Clear, 110, [(180, 0, 40), (180, 190, 65), (110, 300, 60), (110, 385)]) { Hoops = [350] },
        new(Id.eqm, "Amphora", 0.4f, Amber, 225, [(70, 0, 12), (195, 150, 75), (195, 290, 65), (105, 325, 28), (105, 370, 17), (145, 410)])
            { Ornaments = Waves },
        new(Id.a0p, "Goblet", 0.35f, Rose, 290, [(150, 0, 15), (150, 42, 20), (80, 92, 28), (80, 145, 25), (180, 185, 80), (180, 350)])
            { Ornaments = Stars },
        new(Id.s4v, "Barrel", 0.1f, Amber, 170, [(145, 0, 12), (195, 90, 80), (195, 250, 80), (145, 340)])
            { Ornaments = Flutes, Hoops = [62, 278] },
        new(Id.d3y, "Pudding basin", 0.05f, Cobalt, 235, [(85, 0, 10), (85, 28, 10), (180, 75, 120), (180, 300)]) { Ornaments = Flutes },
        new(Id.s2t, "Twin-necked flask", 0.7f, Bottle, 130, [(215, 0, 130), (215, 270, 45), (200, 305, 20), (200, 375)])
            { Bridge = [(40, 375), (40, 262, 40), (0, 262)], Ornaments = Feet | Scale },
        new(Id.lop, "Gourd", 0.6f, Bottle, 105,
            [(205, 0, 105), (205, 195, 90), (92, 222, 42), (162, 262, 38), (162, 350, 50), (110, 378, 12), (110, 398)]),
        new(Id.cjx, "Hexagon jar", 0.3f, Cobalt, 170, [(110, 0, 8), (200, 115, 8), (200, 225, 8), (110, 335, 8), (110, 360)])
            { Ornaments = Facets },
        new(Id.lk6, "Boot", 0.5f, Bottle, 290, [(210, 0, 45), (210, 135, 85), (80, 170, 55), (80, 345)])
            { LeftWall = [(210, 0, 15), (210, 75, 30), (192, 150, 40), (210, 230, 40), (210, 345)], Hoops = [25, 312] },
        new(Id.i3y, "Tagine", 0.45f, Rose, 100, [(165, 0, 20), (225, 65, 25), (225, 135, 20), (125, 215, 70), (110, 335)])
            { Ornaments = Stars, Hoops = [122] },
        new(Id.orl, "Beehive", 0.4f, Amber, 135,
            [(190, 0, 45), (190, 72, 26), (172, 84, 8), (208, 100, 35), (208, 170, 35), (170, 184, 8), (190, 204, 20), (186, 254, 28),
                (138, 270, 8), (152, 290, 16), (146, 326, 20), (110, 342, 8), (110, 360)]),
        new(Id.pi4, "Mushroom", 0.55f, Rose, 90, [(120, 0, 55), (120, 160, 25), (225, 178, 45), (205, 310, 85), (110, 348, 10), (110, 365)])
            { Ornaments = Bubbles },
        new(Id.y3m, "Milk churn", 0.35f, Cobalt, 120, [(180, 0, 12), (180, 205, 12), (110, 275, 12), (110, 325, 10), (145, 375)])
            { Hoops = [28, 190, 300] },
        new(Id.bng, "Diamond", 0.35f, Clear, 240, [(60, 0, 6), (225, 225, 6), (225, 255, 6), (145, 340, 5), (145, 352)])
            { Ornaments = Facets },
        new(Id.f3b, "Heart", 0.8f, Rose, 245, [(40, 0, 25), (232, 160, 85), (232, 325, 60), (196, 360, 8), (196, 375)])
            { Bridge = [(36, 375), (36, 345, 20), (0, 292)] },
        new(Id.izs, "Wedding cake", 0.5f, Rose, 175,
            [(210, 0, 12), (210, 112, 18), (160, 128, 10), (160, 228, 18), (110, 244, 10), (110, 345)]) { Ornaments = Waves },
        new(Id.ok2, "Drainpipe", 0.55f, Cobalt, 90, [(85, 0, 25), (85, 145, 35), (205, 225, 70), (205, 385)])
            { LeftWall = [(205, 0, 25), (205, 185, 70), (85, 270, 35), (85, 385)], Hoops = [40, 345] },
        new(Id.e09, "Funnel", 0.25f, Clear, 80, [(88, 0, 20), (88, 140, 25), (180, 255, 20), (180, 345)]) { Hoops = [305] },
        new(Id.npk, "Pear", 0.4f, Bottle, 115, [(215, 0, 115), (215, 180, 65), (138, 250, 40), (128, 340, 45), (110, 375)])
            { Ornaments = Bubbles },
        new(Id.lol, "Crossroads", 0.65f, Bottle, 185,
            [(110, 0, 15), (110, 98, 14), (215, 120, 16), (215, 250, 16), (110, 278, 14), (110, 375)]) { Ornaments = Stars },
        new(Id.t0s, "Potion flask", 0.5f, Violet, 345,
            [(195, 0, 150), (195, 255, 105), (92, 292, 30), (92, 362, 8), (110, 378, 6), (110, 392)])
            { Ornaments = Feet | Stars },
        new(Id.bop, "Trumpet vase", 0.3f, Violet, 185, [(150, 0, 15), (100, 110, 75), (100, 270, 85), (180, 385)]) { Ornaments = Flutes },
        new(Id.cv2, "Crescent moon", 0.6f, Amber, 190,
            [(195, 0, 45), (195, 72, 25), (65, 100, 85), (65, 275, 85), (110, 325, 25), (110, 390)])
            { LeftWall = [(205, 0, 185), (205, 300, 110), (110, 355, 12), (110, 390)], Ornaments = Stars },
        new(Id.ku2, "Tulip", 0.2f, Rose, 135, [(70, 0, 10), (185, 45, 90), (185, 210, 70), (128, 290, 45), (180, 370)])
            { Ornaments = Flutes },
        new(Id.gh4, "Concertina", 0.55f, Cobalt, 175,
            [(140, 0, 6), (195, 55, 12), (140, 110, 8), (195, 150, 8), (195, 200, 8), (140, 240, 8),
                (195, 295, 12), (145, 345, 6), (145, 360)])
            { Hoops = [110, 240] },
        new(Id.sm3, "Cotton reel", 0.45f, Violet, 165,
            [(180, 0, 12), (180, 72, 14), (118, 94, 12), (118, 236, 12), (180, 256, 14), (180, 330)])
            { Ornaments = Waves },
        new(Id.d63, "Slingshot", 0.9f, Amber, 75, [(105, 0, 35), (105, 130, 35), (215, 260, 55), (215, 400)])
            { Bridge = [(55, 400), (55, 335, 25), (0, 280)], Hoops = [35] },
        new(Id.gym, "Rocket", 1, Cobalt, 190, [(205, 0, 10), (205, 62, 14), (142, 140, 20), (142, 290, 90), (80, 395)])
            { Ornaments = Stars, Hoops = [150] },
        new(Id.m3y, "Castle", 0.75f, Violet, 120, [(195, 0, 10), (170, 60, 12), (170, 225, 8), (208, 258, 8), (208, 365)])
            { Bridge = [(48, 365), (48, 300, 8), (0, 300)], Ornaments = Facets },
    ];
}
