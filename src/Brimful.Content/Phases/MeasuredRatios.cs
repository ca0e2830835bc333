namespace Brimful.Content.Phases;

/// <summary>
/// The share of turns that a humanly imprecise player passes, and the share of those that are perfect. Pots are played plain.
/// The tools' <c>measure --write</c> replaces the rows.
/// </summary>
public static class MeasuredRatios
{
    private static readonly Dictionary<string, (float Success, float Perfect)> Kinds = new()
    {
        ["plain"] = (0.90f, 0.30f),
    };

    private static readonly Dictionary<string, (float Success, float Perfect)> Pots = new()
    {
        ["lin"] = (0.90f, 0.30f),
    };

    /// <summary>Until it has been measured, a kind counts as plain.</summary>
    public static (float Success, float Perfect) OfKind(string id) => Kinds.GetValueOrDefault(id, Kinds[PhaseKinds.Plain.ID]);

    /// <summary>Until it has been measured, a pot counts as the mean of all.</summary>
    public static (float Success, float Perfect) OfPot(string id) => Pots.GetValueOrDefault(id, Kinds[PhaseKinds.Plain.ID]);
}
