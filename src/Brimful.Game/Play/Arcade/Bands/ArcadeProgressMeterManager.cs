/*
 * Draws the active band as a meter sized by the band's points, with its bounds as labels; the base
 * class calls Refresh on activation, progress and restart.
 */
using System.Globalization;
using Brimful.UI;

namespace Brimful.Arcade;

/// <summary>Shows how far the score is through its band, between the band's two ends.</summary>
public sealed class ArcadeProgressMeterManager : ArcadeProgressView
{
    /// <summary>
    /// At most one decimal: 12.5 stays 12.5 and 20 shows as 20.
    /// </summary>
    private const string NumberFormat = "0.#";

    private int _lastLevelIndex;

    public required Meter Meter { get; init; }

    public required Label StartScoreLabel { get; init; }

    public required Label EndScoreLabel { get; init; }

    public override void Refresh(bool animate)
    {
        var range = ProgressManager.ActiveScoreRange;
        Meter.SetSize(range.Y - range.X);
        // A new band empties the meter at once, so that it then fills from 0 instead of sliding
        // back from the old value.
        if (animate && ProgressManager.LevelIndex > _lastLevelIndex)
            Meter.SetNormalizedValue(0, tween: false);

        Meter.SetNormalizedValue(ProgressManager.LevelNormalizedProgress, animate);
        _lastLevelIndex = ProgressManager.LevelIndex;
        StartScoreLabel.Text = range.X.ToString(NumberFormat, CultureInfo.InvariantCulture);
        EndScoreLabel.Text = range.Y.ToString(NumberFormat, CultureInfo.InvariantCulture);
    }
}
