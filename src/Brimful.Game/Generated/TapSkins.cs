/*
 * Lists the tap skins by id, in constants whose value repeats their name. An arcade band stores
 * its choice as a plain string in TapSkinID, which the compiler cannot check, so
 * ArcadeLevelDefinition.ValidateSkinIDs looks it up in the list. That check comes between those of
 * the popcorn and pot skins, and a miss ends the validation at once with false. For example, "gry"
 * passes this step, while "s07", a popcorn skin, does not.
 */
namespace Brimful.Generated;

/// <summary>The ids of the tap skins.</summary>
public static class TapSkins
{
    public const string gry = "gry";
    public const string eng = "eng";
    public const string amr = "amr";
    public const string thi = "thi";
    public const string brz = "brz";
    public const string pol = "pol";
    public const string rus = "rus";
    public const string kz6 = "kz6";
    public const string hnd = "hnd";
    public const string bjd = "bjd";
    public const string qaj = "qaj";
    public const string ova = "ova";
    public const string wjy = "wjy";
    public const string ht9 = "ht9";
    public const string xse = "xse";
    public const string awh = "awh";
    public const string s0k = "s0k";
    public const string dfa = "dfa";
    public const string gy4 = "gy4";
    public const string sgu = "sgu";
    public const string iic = "iic";
    public const string ret = "ret";
    public const string xpp = "xpp";
    public const string btl = "btl";
    public const string j02 = "j02";
    public const string icm = "icm";
    public const string wen = "wen";
    public const string jui = "jui";
    public const string str = "str";
    public const string dom = "dom";
    public const string hhj = "hhj";
    public const string yba = "yba";
    public const string wwi = "wwi";
    public const string snk = "snk";
    public const string llq = "llq";
    public const string qya = "qya";
    public const string zx7 = "zx7";
    public const string j2f = "j2f";
    public const string qop = "qop";
    public const string mqo = "mqo";
    public const string ami = "ami";
    public const string oka = "oka";
    public const string opw = "opw";
    public const string x7v = "x7v";
    public const string upb = "upb";
    public const string mom = "mom";
    public const string hwl = "hwl";
    /// <summary>
    /// The same text is a pot id in Pots, so the two are told apart only by where the string is
    /// stored.
    /// </summary>
    public const string lop = "lop";
    public const string nuk = "nuk";
    public const string nvv = "nvv";
    public const string lih = "lih";
    public const string gog = "gog";
    public const string omq = "omq";
    public const string fmp = "fmp";

    /// <summary>
    /// Contains walks this list from gry onwards, which takes 54 comparisons for an id that is
    /// absent.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        gry, eng, amr, thi, brz, pol, rus, kz6, hnd, bjd, qaj, ova, wjy, ht9, xse, awh, s0k, dfa, gy4, sgu, iic, ret, xpp, btl, j02,
        icm, wen, jui, str, dom, hhj, yba, wwi, snk, llq, qya, zx7, j2f, qop, mqo, ami, oka, opw, x7v, upb, mom, hwl, lop, nuk, nvv,
        lih, gog, omq, fmp,
    ];
}
