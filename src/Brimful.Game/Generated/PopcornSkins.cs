/*
 * Gives popcorn skins compile-time string ids, each constant's value equal to its name, and
 * gathers them in one list. ArcadeLevelDefinition.ValidateSkinIDs searches that list first, so a
 * band whose PopcornSkinID is absent fails before its tap and pot skins are looked at.
 * ArcadeSkinSceneCustomizerManager passes the same id to the skin directory to find the
 * definition.
 */
namespace Brimful.Generated;

/// <summary>The ids of the popcorn skins.</summary>
public static class PopcornSkins
{
    public const string s07 = "s07";
    public const string dub = "dub";
    public const string usa = "usa";
    public const string jpn = "jpn";
    public const string bby = "bby";
    public const string hat = "hat";
    public const string mev = "mev";
    public const string law = "law";
    public const string hip = "hip";
    public const string stn = "stn";
    public const string egy = "egy";
    public const string trb = "trb";
    public const string sir = "sir";
    public const string emo = "emo";
    public const string bik = "bik";
    public const string cby = "cby";
    public const string arm = "arm";
    public const string gny = "gny";
    public const string ter = "ter";
    public const string vmp = "vmp";
    public const string unc = "unc";
    public const string jmc = "jmc";
    public const string sna = "sna";
    public const string gls = "gls";
    public const string zmb = "zmb";
    public const string cwn = "cwn";
    public const string aln = "aln";
    public const string pir = "pir";
    public const string wrs = "wrs";

    /// <summary>
    /// Built once, in declaration order; a constant left out here still compiles but fails
    /// validation.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        s07, dub, usa, jpn, bby, hat, mev, law, hip, stn, egy, trb, sir, emo, bik, cby, arm, gny, ter, vmp, unc, jmc, sna, gls, zmb,
        cwn, aln, pir, wrs,
    ];
}
