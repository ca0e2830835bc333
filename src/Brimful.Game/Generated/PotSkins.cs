/*
 * Names the pot skins that an arcade band may ask for, as constants whose text matches their
 * identifiers. ArcadeLevelDefinition.ValidateSkinIDs checks PotSkinID against the list last, after
 * the popcorn and tap ids have passed. Membership is an exact, case-sensitive match, so "asa" is
 * accepted and "Asa" is not.
 */
namespace Brimful.Generated;

/// <summary>The ids of the pot skins.</summary>
public static class PotSkins
{
    public const string asa = "asa";
    public const string spr = "spr";
    public const string grm = "grm";
    public const string had = "had";
    public const string ito = "ito";
    public const string lek = "lek";
    public const string flt = "flt";
    public const string pzl = "pzl";
    public const string sdt = "sdt";
    public const string brr = "brr";
    public const string cas = "cas";
    public const string crc = "crc";
    public const string gar = "gar";
    public const string grk = "grk";
    public const string ikq = "ikq";
    public const string ocn = "ocn";
    public const string grz = "grz";
    public const string pll = "pll";
    public const string dbl = "dbl";
    public const string gft = "gft";
    public const string oew = "oew";
    public const string kiq = "kiq";
    public const string qwb = "qwb";
    public const string vjw = "vjw";
    public const string ind = "ind";
    public const string wet = "wet";
    public const string plm = "plm";
    public const string kfo = "kfo";
    public const string qwg = "qwg";
    public const string bna = "bna";
    public const string svn = "svn";
    public const string tjd = "tjd";

    /// <summary>
    /// The list is made once and shared by later reads. It has to carry every constant above, since
    /// Contains looks here and not at the fields.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        asa, spr, grm, had, ito, lek, flt, pzl, sdt, brr, cas, crc, gar, grk, ikq, ocn, grz, pll, dbl, gft, oew, kiq, qwb, vjw, ind,
        wet, plm, kfo, qwg, bna, svn, tjd,
    ];
}
