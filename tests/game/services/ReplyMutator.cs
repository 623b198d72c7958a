/*
 * Turns a JSON text into a damaged one, with every choice drawn from the given Random, so that the
 * same seed and text give the same damage. Mutate either breaks the characters or has ChangeValue
 * alter one of the nodes that Within lists.
 */
using System.Text.Json.Nodes;

namespace Kestovan.Tests;

/// <summary>Damages JSON at random: its characters, or one value within it.</summary>
internal sealed class ReplyMutator(Random random)
{
    private const string Characters = "{}[]\",:\\0-9.eAz+/= \n\0é";

    private static readonly string[] Values =
    [
        "null", "true", "0", "-1", "0.5", "1e400", "2147483647", "-2147483648", "9223372036854775807", "\"\"", "\"7\"", "\"a\\r\\nb\"",
        "\"<color=#\"", "\"{}\"", "\"空\"", "[]", "[null]", "[[]]", "{}", "{\"a\":1}",
    ];

    /// <summary>
    /// The text must be non-empty JSON. Two draws in five, 3 and 4, change a value and keep the
    /// JSON well formed.
    /// </summary>
    public string Mutate(string json) => random.Next(5) switch
    {
        0 => json[..random.Next(json.Length)],
        1 => json.Remove(random.Next(json.Length), 1),
        2 => json.Insert(random.Next(json.Length), $"{Characters[random.Next(Characters.Length)]}"),
        _ => ChangeValue(JsonNode.Parse(json)!),
    };

    private string ChangeValue(JsonNode root)
    {
        var nodes = Within(root).ToList();
        var (node, value) = (nodes[random.Next(nodes.Count)], Values[random.Next(Values.Length)]);
        if (node == root)
            return value;
        if (node.Parent is JsonObject owner && random.Next(5) == 0)
            owner.Remove(node.GetPropertyName());
        else
            node.ReplaceWith(JsonNode.Parse(value));
        return root.ToJsonString();
    }

    /// <summary>
    /// Nulls are left out, so {"a":[1,null]} yields three nodes: the object, the array and the 1.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Within(member.Value)).Prepend(node),
        JsonArray items => items.SelectMany(Within).Prepend(node),
        null => [],
        _ => [node],
    };
}
