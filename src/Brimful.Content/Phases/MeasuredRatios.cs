namespace Brimful.Content.Phases;

/// <summary>
/// The share of turns that a humanly imprecise player passes, and the share of those that are perfect. Pots are played plain.
/// The tools' <c>measure --write</c> replaces the rows.
/// </summary>
public static class MeasuredRatios
{
    private static readonly Dictionary<string, (float Success, float Perfect)> Kinds = new()
    {
        ["barnacles"] = (0.70f, 0.67f),
        ["bomb"] = (0.81f, 0.41f),
        ["burnt"] = (0.85f, 0.38f),
        ["counter"] = (0.83f, 0.40f),
        ["defective"] = (0.82f, 0.51f),
        ["faulty"] = (0.87f, 0.41f),
        ["faulty-twin"] = (0.92f, 0.45f),
        ["giant"] = (0.84f, 0.41f),
        ["hamster"] = (0.77f, 0.48f),
        ["laser"] = (0.82f, 0.53f),
        ["laser-twin"] = (0.79f, 0.51f),
        ["lucky"] = (0.84f, 0.42f),
        ["plain"] = (0.82f, 0.41f),
        ["preheated"] = (0.83f, 0.44f),
        ["trampoline"] = (0.64f, 0.70f),
        ["triple"] = (0.86f, 0.39f),
        ["twin"] = (0.83f, 0.41f),
        ["web"] = (0.85f, 0.41f),
        ["wobbly"] = (0.81f, 0.48f),
        ["wobbly-twin"] = (0.82f, 0.37f),
        ["wrecked"] = (0.79f, 0.47f),
    };

    private static readonly Dictionary<string, (float Success, float Perfect)> Pots = new()
    {
        ["a0p"] = (0.92f, 0.35f),
        ["a10"] = (0.80f, 0.48f),
        ["ah2"] = (0.93f, 0.43f),
        ["bng"] = (0.82f, 0.51f),
        ["bop"] = (0.88f, 0.38f),
        ["cjx"] = (0.75f, 0.47f),
        ["cv2"] = (0.83f, 0.28f),
        ["d3y"] = (0.87f, 0.44f),
        ["d63"] = (0.90f, 0.24f),
        ["e09"] = (0.93f, 0.30f),
        ["eep"] = (0.72f, 0.42f),
        ["eqm"] = (0.68f, 0.32f),
        ["f3b"] = (0.82f, 0.29f),
        ["gh4"] = (0.87f, 0.37f),
        ["gym"] = (0.68f, 0.49f),
        ["i3y"] = (0.78f, 0.53f),
        ["in4"] = (0.82f, 0.45f),
        ["izs"] = (0.73f, 0.45f),
        ["ku2"] = (0.82f, 0.39f),
        ["lin"] = (0.85f, 0.43f),
        ["lk6"] = (0.87f, 0.44f),
        ["lol"] = (0.80f, 0.42f),
        ["lop"] = (0.77f, 0.57f),
        ["m3y"] = (0.78f, 0.26f),
        ["npk"] = (0.80f, 0.46f),
        ["ok2"] = (0.83f, 0.46f),
        ["orl"] = (0.78f, 0.64f),
        ["pi4"] = (0.90f, 0.44f),
        ["s2t"] = (0.75f, 0.22f),
        ["s4v"] = (0.82f, 0.51f),
        ["sm3"] = (0.90f, 0.20f),
        ["t0s"] = (0.85f, 0.47f),
        ["ukv"] = (0.82f, 0.49f),
        ["wwb"] = (0.88f, 0.26f),
        ["wyr"] = (0.77f, 0.37f),
        ["y3m"] = (0.77f, 0.46f),
    };

    /// <summary>Until it has been measured, a kind counts as plain.</summary>
    public static (float Success, float Perfect) OfKind(string id) => Kinds.GetValueOrDefault(id, Kinds[PhaseKinds.Plain.ID]);

    /// <summary>Until it has been measured, a pot counts as the mean of all.</summary>
    public static (float Success, float Perfect) OfPot(string id) => Pots.GetValueOrDefault(id, Kinds[PhaseKinds.Plain.ID]);
}
