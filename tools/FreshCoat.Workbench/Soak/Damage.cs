using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreshCoat.Workbench.Soak;

/// <summary>One stored record and the text that takes its place.</summary>
/// <param name="IsUnreadable">Whether nothing can be made of the text, so that the game has to keep it aside.</param>
public sealed record Damage(string Key, string How, string Text, bool IsUnreadable = false)
{
    private static readonly string[] Foreign = ["[1,2]", "\"text\"", "null", """{"colour":"red"}""", "\0\0\0\0"];
    private static readonly string[] AbsurdNumbers = ["1e300", "2000000000", "-7777", "3000000000000000000"];

    /// <summary>Every way in which a record is damaged: as a whole, and field by field.</summary>
    public static IEnumerable<Damage> AllOf(string key, string text)
    {
        var record = text is "" ? null : JsonNode.Parse(text);
        yield return new(key, "emptied", "");
        yield return new(key, "an empty object", "{}");
        foreach (var foreign in Foreign)
            yield return new(key, $"replaced by {JsonSerializer.Serialize(foreign)}", foreign, IsUnreadable: true);
        foreach (var length in record is null ? [] : new[] { text.Length / 2, text.Length - 1 }.Where(n => n > 0))
            yield return new(key, $"cut to {length} characters", text[..length], IsUnreadable: record is JsonObject);

        // The entries of a list are alike, so the first stands for them all.
        foreach (var field in Below(record).DistinctBy(Shape))
        {
            foreach (var value in WrongValuesFor(field))
                yield return new(key, $"{field.GetPath()} = {value}", With(field, value));
        }
    }

    private static IEnumerable<JsonNode> Below(JsonNode? node) => node is null ? [] : (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray list => list,
        _ => [],
    }).SelectMany(Below).Prepend(node);

    private static string Shape(JsonNode field) => string.Concat(field.GetPath().Where(c => !char.IsDigit(c)));

    private static string[] WrongValuesFor(JsonNode field) => field.GetValueKind() switch
    {
        JsonValueKind.Number => [.. AbsurdNumbers, "\"many\""],
        JsonValueKind.String => ["\"no_such_id\"", "\"oak_stool\"", "7"],
        JsonValueKind.Array => ["[]", "[7]", "{}"],
        JsonValueKind.Object when field.Parent is not null => ["{}", "7"],
        JsonValueKind.True or JsonValueKind.False => ["[]"],
        _ => [],
    };

    private static string With(JsonNode field, string value)
    {
        if (field.Parent is null)
            return value;
        var root = field.Root.DeepClone();
        Below(root).First(twin => twin.GetPath() == field.GetPath()).ReplaceWith(JsonNode.Parse(value));
        return root.ToJsonString();
    }
}
