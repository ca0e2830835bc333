namespace Brimful.Common.PlayerData;

/// <summary>The formats of stored dates, which are in UTC and the invariant culture.</summary>
public static class Constant
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DateFormat = "yyyy-MM-dd";
}
