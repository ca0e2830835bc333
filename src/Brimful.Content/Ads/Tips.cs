/*
 * Holds the tips of the house ads and pairs each with the portrait of the popcorn skin that speaks
 * it. AdScreens shows them through Rotation, and ClipShow borrows Portrait for its flakes.
 */
using Brimful.Common.Advertisements.House;

namespace Brimful.Content.Ads;

/// <summary>What the house ads have to say.</summary>
public static class Tips
{
    private static readonly (string Skin, string Text)[] Table =
    [
        (PopcornSkins.sir, "Kernels swell when they pop. Stop pouring sooner than you think!"),
        (PopcornSkins.unc, "Every perfect pot raises your score multiplier."),
        (PopcornSkins.pir, "Drag while you pour to fill the corners of the pot."),
        (PopcornSkins.cby, "One spill is forgiven, but it resets your multiplier."),
        (PopcornSkins.aln, "A pot is full once every marker along its rim has lit up."),
        (PopcornSkins.cwn, "Spend your coins on prizes to meet new popcorn, taps and pots."),
        (PopcornSkins.vmp, "Burnt kernels never pop, so pour a few to spare."),
        (PopcornSkins.hip, "Keep the lid in its place for a perfect pot."),
        (PopcornSkins.egy, "Hamsters eat kernels. Pour a little extra for them!"),
        (PopcornSkins.bby, "There are new skins on offer every day."),
    ];

    /// <summary>
    /// The banner, the intermission and the clip all draw on this rotation. The portraits are
    /// looked up when it is built, not when the class is first touched.
    /// </summary>
    public static TipRotation Rotation => Asset.Once(() => new TipRotation
    {
        Tips = [.. Table.Select(row => new Tip(Portrait(row.Skin), row.Text))],
    });

    /// <summary>
    /// The skin's ID is part of the path, so a skin named in the table or in ClipShow's cast needs
    /// an icon there.
    /// </summary>
    public static Sprite Portrait(string skin) => Art.Get($"skins/popcorn/{skin}/icon");
}
