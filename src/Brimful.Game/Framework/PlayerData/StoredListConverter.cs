using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimful.Common.PlayerData;

/// <summary>Reads a stored list entry by entry, so that a damaged entry costs only itself. Lists are written as usual.</summary>
internal sealed class StoredListConverter : JsonConverterFactory
{
    /// <summary>Set when a read has left an entry out; the reader clears it first.</summary>
    [ThreadStatic]
    public static bool HasLeftOut;

    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ListConverter<>).MakeGenericType(type.GetGenericArguments()))!;

    private sealed class ListConverter<T> : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"A list was expected, not {reader.TokenType}.");

            var list = new List<T>();
            foreach (var entry in JsonElement.ParseValue(ref reader).EnumerateArray())
            {
                try
                {
                    list.Add(entry.Deserialize<T>(options)!);
                }
                catch (JsonException)
                {
                    HasLeftOut = true;
                }
            }

            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> list, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var entry in list)
                JsonSerializer.Serialize(writer, entry, options);
            writer.WriteEndArray();
        }
    }
}
