using System.Globalization;
using System.Text.Json.Serialization;

namespace Brimful.DailyOffers;

/// <summary>One day's offer of skins. It is stored as JSON, with its properties in this order.</summary>
public sealed class PeriodicOffer
{
    public PeriodicOffer()
    {
    }

    public PeriodicOffer(string id, DateTime expirationDate, List<string> skinIDs) =>
        (ID, ExpirationDate, SkinIDs) = (id, expirationDate, skinIDs);

    public string ID { get; set => field = value ?? ""; } = "";

    /// <summary>Midnight UTC at which the offer ends.</summary>
    [JsonIgnore]
    public DateTime ExpirationDate { get; set; }

    public List<string> SkinIDs { get; set => field = value.Present(); } = [];

    /// <summary>The stored form of <see cref="ExpirationDate"/>. Text that is no date gives the earliest one: an expired offer.</summary>
    public string ExpirationDateString
    {
        get => ExpirationDate.ToString(Constant.DateFormat, CultureInfo.InvariantCulture);
        set => ExpirationDate =
            DateTime.TryParseExact(value, Constant.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : DateTime.MinValue;
    }
}

/// <summary>The stored history of daily offers, oldest first.</summary>
public sealed class PeriodicOffers
{
    public List<PeriodicOffer> Entries { get; set => field = value.Present(); } = [];
}
