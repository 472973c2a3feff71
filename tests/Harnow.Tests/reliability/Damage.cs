/*
 * Spoils a JSON text so that tests can see how its reader copes. Do turns the text into bytes,
 * then either damages those directly or parses the text, swaps nodes that Below finds in the tree
 * and writes it out again. Every choice comes from the Random passed in, so the same seed and text
 * give the same damage.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harnow.Tests;

internal enum Harm { CutOff, WrongType, RandomBytes, StrayBytes, Nonsense }

/// <summary>Ways to spoil a JSON file. None of them makes the address of a real host.</summary>
internal static class Damage
{
    private static readonly string[] Texts =
    [
        "", " ", "0", "-1", "1", "true", "maybe", "NaN", "-Infinity", "1e38", "0,5", "2147483647", "-2147483648",
        "99999999999999999999", "3155378975999999999", ",", "1,2", "-5,-5", "7,99,-3", "{", "{}", "[]", "[null]",
        "null", "{0}{1}", "%", "../..", "a\nb", "\0", "ж😀", "https://", new('9', 5000),
    ];

    private static readonly string[] Numbers = ["0", "-1", "1", "7", "1000000", "2147483647", "-2147483648"];

    private static readonly string[] Values =
        ["null", "true", "1.5", "1e99", "\"text\"", "[]", "[null]", "{}", """{"a": null}""", """{"a": [1]}"""];

    public static string Text(Random random) => random.Pick(Texts);

    public static byte[] Do(Harm harm, string json, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        switch (harm)
        {
            case Harm.CutOff:
                // The cut falls before the last closing brace, so an object loses its end. A
                // character index is within the bytes too, as UTF-8 never takes fewer bytes than
                // there are characters.
                return bytes[..random.Next(json.LastIndexOf('}'))];
            case Harm.RandomBytes:
                random.NextBytes(bytes);
                return bytes;
            case Harm.StrayBytes:
                bytes[random.Next(bytes.Length)] = random.Pick<byte>(0, 0xFF, 0xC3, (byte)'"', (byte)'{');
                return bytes;
            case Harm.WrongType:
                // ReplaceWith needs a parent, so the root goes into an array and can be replaced
                // like any other node.
                var box = new JsonArray(JsonNode.Parse(json));
                random.Pick([.. Below(box)]).ReplaceWith(JsonNode.Parse(random.Pick(Values)));
                return Encoding.UTF8.GetBytes(box[0]?.ToJsonString() ?? "null");
            default:
                var root = JsonNode.Parse(json)!;
                // The list is complete before the first replacement, because the walk reads the
                // same tree that the loop changes.
                foreach (var node in Below(root).Where(_ => random.OneIn(2)).ToList())
                {
                    if (node.GetValueKind() == JsonValueKind.String) node.ReplaceWith(Text(random));
                    else if (node.GetValueKind() == JsonValueKind.Number)
                        node.ReplaceWith(JsonNode.Parse(random.Pick(Numbers)));
                }

                return Encoding.UTF8.GetBytes(root.ToJsonString());
        }
    }

    /// <summary>
    /// Yields a parent before its children and leaves out nulls: {"a": [1, null]} gives the array,
    /// then 1.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) => (node switch
    {
        JsonObject entries => entries.Select(entry => entry.Value),
        JsonArray items => items,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
}
