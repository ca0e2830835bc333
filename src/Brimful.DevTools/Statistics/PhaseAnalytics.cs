/*
 * Describes one played phase as plain values, so that a record does not hold on to the builder it
 * came from. Of reads those values from a builder and passes them to the full constructor, which
 * adds the date.
 */
using System.Globalization;
using Brimful.Phases;

namespace Brimful.DevTools.Statistics;

/// <summary>One played phase.</summary>
public sealed record PhaseAnalytics
{
    /// <summary>
    /// Leaves the texts empty, for an object initializer to fill.
    /// </summary>
    public PhaseAnalytics()
    {
    }

    public PhaseAnalytics(int version, string phaseID, string valveID, string potID, Vector2 potSize, PhaseResultCategory resultCategory)
    {
        (Version, PhaseID, ValveID, PotID, PotSize, Result) = (version, phaseID, valveID, potID, potSize, resultCategory.ToString());
        // Month, day and year in the same order under any system culture; the time of day is
        // dropped.
        BinaryDateTime = Time.UtcNow.ToLocalTime().ToString("d", CultureInfo.InvariantCulture);
    }

    public int Version { get; init; }

    /// <summary>The local date of the recording, as text.</summary>
    public string BinaryDateTime { get; init; } = "";

    public string PhaseID { get; init; } = "";

    public string ValveID { get; init; } = "";

    public string PotID { get; init; } = "";

    public Vector2 PotSize { get; init; }

    /// <summary>The name of a <see cref="PhaseResultCategory"/>.</summary>
    public string Result { get; init; } = "";

    /// <summary>
    /// The valve ID is empty when the builder has no valve template or its prototype has no valve
    /// group.
    /// </summary>
    public static PhaseAnalytics Of(PhaseBuilder builder, PhaseResultCategory category) => new(
        Helper.GetApplicationVersionCode(), builder.PhaseDefinition.ID, builder.ValveTemplate?.Prototype.Find<Valves.ValveGroup>()?.ID ?? "",
        builder.PotID, builder.PotSize, category);
}
