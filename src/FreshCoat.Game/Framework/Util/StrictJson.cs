using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Parses whole documents so that their faults show at once, not when a field is first read.</summary>
public static class StrictJson
{
    /// <exception cref="JsonException">The text is not one JSON object, or repeats a key.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("It is not a JSON object.");
}
