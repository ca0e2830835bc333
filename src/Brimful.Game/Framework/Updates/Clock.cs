namespace Brimful.Common.Updates;

/// <summary>The calendar that daily offers and video limits read.</summary>
public sealed class Clock : Asset
{
    /// <summary>The date and time in UTC.</summary>
    public DateTime GetCurrentDateTime() => Time.UtcNow;
}
