using System.Text.Json;

namespace Brimful.Engine.Platform;

/// <summary>The members of one JSON object, read by kind. A value of the wrong kind reads as the fallback.</summary>
public class ValueTable
{
    // Values are long, double, float, string or bool; anything else stays a JsonElement so that it is written back unharmed.
    private protected OrderedDictionary<string, object> Values { get; } = [];

    public IEnumerable<string> Keys => Values.Keys;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        GetNumber(key) is { } number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : Unread(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        GetNumber(key) is { } number ? (float)Math.Clamp(number, float.MinValue, float.MaxValue) : Unread(key, fallback);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? Unread(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Values.GetValueOrDefault(key) as bool? ?? Unread(key, fallback);

    /// <summary>Replaces the values. False when the text is not one whole object; the members before the fault are kept.</summary>
    internal bool Parse(ReadOnlySpan<byte> json)
    {
        Values.Clear();
        json = json.StartsWith("\uFEFF"u8) ? json[3..] : json;

        // Not the final block, so that a number cut short is never taken for a whole one.
        var reader = new Utf8JsonReader(json, isFinalBlock: false, default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || !JsonElement.TryParseValue(ref reader, out var element))
                    return false;
                if (element.Value.ValueKind != JsonValueKind.Null)
                    Values[key] = Unwrap(element.Value);
            }

            return reader is { TokenType: JsonTokenType.EndObject, CurrentDepth: 0 } && !reader.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Called when a read finds the key holding a value of another kind.</summary>
    private protected virtual void OnWrongKind(string key)
    {
    }

    private T Unread<T>(string key, T fallback)
    {
        if (Values.ContainsKey(key))
            OnWrongKind(key);
        return fallback;
    }

    private protected double? GetNumber(string key) => Values.GetValueOrDefault(key) switch
    {
        long whole => whole,
        float single => single,
        double number => number,
        _ => null,
    };

    private static object Unwrap(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => element,
    };
}
