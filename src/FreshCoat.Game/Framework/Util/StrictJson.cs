using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Parses whole documents so that their faults show at once, not when a field is first read.</summary>
public static class StrictJson
{
    private static readonly JsonDocumentOptions Options = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not one JSON object, or repeats a key.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Options) as JsonObject ?? throw NoObject();

    /// <summary>The same for a text written by hand, in which a repeated key replaces the earlier member.</summary>
    public static JsonObject ParseConfiguration(string text) =>
        ToNode(JsonElement.Parse(text)) as JsonObject ?? throw NoObject();

    private static JsonException NoObject() => new("It is not a JSON object.");

    private static JsonNode? ToNode(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array)
            return new JsonArray([.. element.EnumerateArray().Select(ToNode)]);
        if (element.ValueKind != JsonValueKind.Object)
            return JsonValue.Create(element);

        JsonObject members = [];
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ToNode(member.Value);
        return members;
    }
}
