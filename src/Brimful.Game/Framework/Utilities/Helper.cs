using System.Globalization;

namespace Brimful.Common.Utilities;

/// <summary>Small functions on versions, numbers, geometry and text.</summary>
public static partial class Helper
{
    private static readonly int ApplicationVersionCode = GetApplicationVersionCode(App.Version, out var code) ? code : 0;

    /// <summary>The running version a.b.c as a × 10000 + b × 100 + c.</summary>
    public static int GetApplicationVersionCode() => ApplicationVersionCode;

    /// <summary>False, with a code of 0, unless the version is three plain numbers with dots between them.</summary>
    public static bool GetApplicationVersionCode(string? appVersion, out int appBuild)
    {
        appBuild = 0;
        if (appVersion?.Split('.') is not [var a, var b, var c] || !TryParse(a, out var major) || !TryParse(b, out var minor)
            || !TryParse(c, out var patch))
        {
            return false;
        }

        appBuild = major * 10000 + minor * 100 + patch;
        return true;

        static bool TryParse(string part, out int number) =>
            int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>The signed fractional part.</summary>
    public static double Truncate(double number) => number - Math.Truncate(number);

    public static int RandomSign() => Rng.Value < 0.5f ? 1 : -1;

    /// <summary>Zero counts with the positive numbers.</summary>
    public static bool IsSameSign<T>(T x, T y)
        where T : INumber<T> => x < T.Zero == y < T.Zero;

    /// <summary>Halves go to the even digit.</summary>
    public static float RoundToPlaces(float f, int places)
    {
        var magnitude = MathF.Pow(10, places);
        return MathF.Round(f * magnitude) / magnitude;
    }

    /// <summary>The middle of a list that the caller has sorted; 0 for an empty one.</summary>
    public static float GetMedian(IReadOnlyList<int> values) =>
        values.Count == 0 ? 0 : ((float)values[(values.Count - 1) / 2] + values[values.Count / 2]) / 2;

    /// <summary>Whole weeks between the dates; below a week, 1 when a new week starts between them. Negative when going back.</summary>
    public static int NumberOfWeeks(DateTime dateFrom, DateTime dateTo, DayOfWeek startDay)
    {
        if (dateFrom > dateTo)
        {
            return -NumberOfWeeks(dateTo, dateFrom, startDay);
        }

        var weeks = (dateTo - dateFrom).Days / 7;
        var weekStart = dateTo.Date.AddDays(-((dateTo.DayOfWeek - startDay + 7) % 7));
        return weeks > 0 ? weeks : dateFrom < weekStart ? 1 : 0;
    }
}
