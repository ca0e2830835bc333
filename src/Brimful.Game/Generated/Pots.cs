/*
 * Holds the pot ids as compile-time strings, with a list for code that must walk or search them.
 * Pots and pot skins are separate sets: an id that is valid here is not thereby valid in PotSkins.
 * An id is distinct only within its own class; "lop", for instance, is both a pot here and a tap
 * skin in TapSkins, so a bare string does not tell which kind it names.
 */
namespace Brimful.Generated;

/// <summary>The ids of the pots.</summary>
public static class Pots
{
    public const string lin = "lin";
    public const string wyr = "wyr";
    public const string ah2 = "ah2";
    public const string in4 = "in4";
    public const string ukv = "ukv";
    public const string wwb = "wwb";
    public const string a10 = "a10";
    public const string eep = "eep";
    public const string eqm = "eqm";
    public const string a0p = "a0p";
    public const string s4v = "s4v";
    public const string d3y = "d3y";
    public const string s2t = "s2t";
    public const string lop = "lop";
    public const string cjx = "cjx";
    public const string lk6 = "lk6";
    public const string i3y = "i3y";
    public const string orl = "orl";
    public const string pi4 = "pi4";
    public const string y3m = "y3m";
    public const string bng = "bng";
    public const string f3b = "f3b";
    public const string izs = "izs";
    public const string ok2 = "ok2";
    public const string e09 = "e09";
    public const string npk = "npk";
    public const string lol = "lol";
    public const string t0s = "t0s";
    public const string bop = "bop";
    public const string cv2 = "cv2";
    public const string ku2 = "ku2";
    public const string gh4 = "gh4";
    public const string sm3 = "sm3";
    public const string d63 = "d63";
    public const string gym = "gym";
    public const string m3y = "m3y";

    /// <summary>
    /// Follows the declaration order, from lin to m3y; a new constant must be added here to be
    /// found.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        lin, wyr, ah2, in4, ukv, wwb, a10, eep, eqm, a0p, s4v, d3y, s2t, lop, cjx, lk6, i3y, orl, pi4, y3m, bng, f3b, izs, ok2, e09,
        npk, lol, t0s, bop, cv2, ku2, gh4, sm3, d63, gym, m3y,
    ];
}
