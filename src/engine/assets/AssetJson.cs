/*
 * Writes assets as UTF-8 JSON and reads them back through one shared set of options, so both
 * directions agree on the format. Enums are stored by name and vectors as arrays of two numbers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestovan.Engine;

/// <summary>The JSON dialect in which assets are stored.</summary>
public static class AssetJson
{
    /// <summary>
    /// Computed properties such as a rectangle's size stay out of the JSON. A null where the type
    /// allows none, or a missing constructor parameter without a default, throws instead of
    /// yielding a half-filled asset.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new VectorConverter() },
    };

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // The reader stands on the opening bracket here and has to be left on the closing one,
            // hence three steps for [3, 4].
            reader.Read();
            var x = reader.GetSingle();
            reader.Read();
            var y = reader.GetSingle();
            reader.Read();
            return new Vector2(x, y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteEndArray();
        }
    }
}
