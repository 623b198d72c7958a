using System.Text.Json;

namespace Kestovan.Framework;

/// <summary>A JSON value from a peer. Whatever is missing or of the wrong kind is a <see cref="FormatException"/> that names it.</summary>
public readonly struct JsonFields
{
    private readonly JsonElement _value;
    private readonly string _name;

    private JsonFields(JsonElement value, string name) => (_value, _name) = (value, name);

    public JsonValueKind Kind => _value.ValueKind;

    public bool IsNull => Kind == JsonValueKind.Null;

    public string Text => Read("a text", value => value.GetString() ?? throw new FormatException());

    public bool Flag => Read("true or false", value => value.GetBoolean());

    public double Number => Read("a number", value => value.GetDouble());

    public int Int => Read("a whole number", value => value.GetInt32());

    public long Long => Read("a whole number", value => value.GetInt64());

    public List<JsonFields> Items => Read("a list", value => value.EnumerateArray().Select(item => new JsonFields(item, "item")).ToList());

    public List<(string Name, JsonFields Value)> Members =>
        Read("an object", value => value.EnumerateObject().Select(each => (each.Name, new JsonFields(each.Value, each.Name))).ToList());

    public JsonFields this[string name] => Member(name) ?? throw new FormatException($"\"{name}\" is missing.");

    public static JsonFields Parse(string json)
    {
        try
        {
            return new JsonFields(JsonElement.Parse(json), "data");
        }
        catch (JsonException failure)
        {
            // The parser's own message may quote the input, which can hold a token.
            throw new FormatException($"Not JSON (at byte {failure.BytePositionInLine}).");
        }
    }

    /// <summary>The member of that name, unless it is absent or null.</summary>
    public JsonFields? Optional(string name) => Member(name) is { IsNull: false } member ? member : null;

    /// <summary>The content of a text, and the JSON of anything else.</summary>
    public override string ToString() => Kind == JsonValueKind.String ? Text : _value.GetRawText();

    private JsonFields? Member(string name) =>
        Read<JsonFields?>("an object", value => value.TryGetProperty(name, out var member) ? new JsonFields(member, name) : null);

    private T Read<T>(string expected, Func<JsonElement, T> read)
    {
        try
        {
            return read(_value);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException)
        {
            throw new FormatException($"\"{_name}\" is not {expected}.");
        }
    }
}
