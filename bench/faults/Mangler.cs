/*
 * Spoils a text at random: a quarter of the draws cut it short, a quarter change letters, and the
 * rest parse it and replace or remove one JSON value. The choices come from the Random passed in,
 * so its seed decides the result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Milvet.Bench.Faults;

/// <summary>Ways of spoiling a text.</summary>
static class Mangler
{
    const string Letters = "{}[]\":,\\-+.eE0123456789nulltrue =/\0\n한";

    /// <summary>
    /// Each entry has to be valid JSON, since Retype parses it.
    /// </summary>
    static readonly string[] oddValues =
    [
        "null", "true", "0", "-1", "1.5", "7", "2147483647", "-2147483648", "9223372036854775807", "3e38", "-3e38", "1e400",
        "\"\"", "\"NaN\"", "\"-5\"", "\"{[0]}\"", "\"character9\"", "\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00+14:00\"",
        "[]", "[null]", "[[]]", "[\"a\",1]", "{}", $"\"{new string('W', 3000)}\"",
    ];

    /// <summary>Truncated, with a few letters changed, or with one of its JSON values missing or of another type.</summary>
    public static string Mangle(this Random random, string text) => random.Next(4) switch
    {
        0 => text[..random.Next(text.Length)],
        1 => random.Mutate(text),
        _ => random.Retype(text),
    };

    static string Mutate(this Random random, string text)
    {
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            // One letter or none is removed and one inserted, so the text never gets shorter; Min
            // lets an empty text through.
            var at = random.Next(text.Length);
            text = text.Remove(at, Math.Min(random.Next(2), text.Length)).Insert(at, Letters.Substring(random.Next(Letters.Length), 1));
        }
        return text;
    }

    static string Retype(this Random random, string text)
    {
        var odd = random.OneOf(oddValues);
        // The default is null, for a text that does not parse or is a bare null. Like the root, it
        // has no parent, and the odd value then becomes the whole text.
        var victim = random.OneOf(Nodes(ParseOrNull(text)).DefaultIfEmpty().ToList());
        if (victim?.Parent is not { } parent)
            return odd.Trim('"');

        if (random.Next(5) > 0)
            victim.ReplaceWith(JsonNode.Parse(odd));
        else if (parent is JsonArray array)
            array.Remove(victim);
        else
            parent.AsObject().Remove(victim.GetPropertyName());
        // Reached through the parent, since the victim may no longer belong to the tree.
        return parent.Root.ToJsonString();
    }

    /// <summary>
    /// JSON nulls are null nodes here, so they are never listed or picked.
    /// </summary>
    static IEnumerable<JsonNode> Nodes(JsonNode? node) => node switch
    {
        null => [],
        JsonObject record => [node, .. record.SelectMany(member => Nodes(member.Value))],
        JsonArray array => [node, .. array.SelectMany(Nodes)],
        _ => [node],
    };

    static JsonNode? ParseOrNull(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
