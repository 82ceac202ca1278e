using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Parses whole documents so that their faults show at once, not when a field is first read.</summary>
public static class StrictJson
{
    private static readonly JsonDocumentOptions Options = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not one JSON object, or repeats a key.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Options) as JsonObject
        ?? throw new JsonException("It is not a JSON object.");
}
