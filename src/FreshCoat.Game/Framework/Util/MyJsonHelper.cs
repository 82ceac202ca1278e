using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Reads JSON field by field; a field that is absent or of another kind gives the default.</summary>
public static class MyJsonHelper
{
    /// <summary>No place, angle or scale of the game comes near this.</summary>
    private const float LargestCoordinate = 100_000;

    private static readonly PerRun<int> Misfits = new(), Finds = new();

    /// <summary>
    /// How often a list or an object turned out to be something else, or a number was beyond all reason. It tells a
    /// damaged record from one that merely lacks fields.
    /// </summary>
    internal static int MisfitCount => Misfits.Value;

    /// <summary>
    /// How often a field was there. It tells a record from an object that is something else altogether.
    /// </summary>
    internal static int FindCount => Finds.Value;

    public static bool HasField(this JsonNode? json, string field) => Field(json, field) is not null;

    public static string GetStringField(this JsonNode? json, string field, string defaultValue = "") =>
        Text(Field(json, field)) ?? defaultValue;

    public static int GetIntField(this JsonNode? json, string field, int defaultValue = 0) =>
        Whole<int>(Field(json, field)) ?? defaultValue;

    public static long GetLongField(this JsonNode? json, string field, long defaultValue = 0) =>
        Whole<long>(Field(json, field)) ?? defaultValue;

    public static float GetFloatField(this JsonNode? json, string field, float defaultValue = 0) =>
        Real(Field(json, field)) ?? defaultValue;

    /// <summary>
    /// A number of any size or form, taken as the nearest in the range; a fraction loses what follows the point.
    /// For a setting that the player chose on a page that offers only the range.
    /// </summary>
    public static int GetIntField(this JsonNode? json, string field, int defaultValue, int lowest, int highest) =>
        Number(Field(json, field)) is { } number
            ? (int)Math.Clamp(Math.Truncate(number), lowest, highest)
            : defaultValue;

    /// <inheritdoc cref="GetIntField(JsonNode?, string, int, int, int)"/>
    public static float GetFloatField(
        this JsonNode? json, string field, float defaultValue, float lowest, float highest) =>
        Number(Field(json, field)) is { } number ? (float)Math.Clamp(number, lowest, highest) : defaultValue;

    public static bool GetBoolField(this JsonNode? json, string field, bool defaultValue = false) =>
        Field(json, field) is JsonValue value && value.TryGetValue(out bool flag) ? flag : defaultValue;

    public static JsonObject GetJsonObjField(this JsonNode? json, string field) =>
        As<JsonObject>(Field(json, field)) ?? [];

    public static List<float> GetListFloatField(this JsonNode? json, string field) =>
        [.. Elements(json, field).Select(Real).OfType<float>()];

    public static List<string> GetListStringField(this JsonNode? json, string field) =>
        [.. Elements(json, field).Select(Text).OfType<string>()];

    /// <summary>The tree's own objects, not copies.</summary>
    public static List<JsonObject> GetObjectListField(this JsonNode? json, string field) =>
        [.. Elements(json, field).Select(As<JsonObject>).OfType<JsonObject>()];

    public static OrderedDictionary<string, int> GetDictStringInt(this JsonNode? json, string field) =>
        Members<int>(Field(json, field), member => Whole<int>(member));

    public static OrderedDictionary<string, string> GetDictStringString(this JsonNode? json, string field) =>
        Members<string>(Field(json, field), Text);

    public static OrderedDictionary<string, JsonObject> ConvertToDictStringObject(this JsonNode? json) =>
        Members<JsonObject>(json, As<JsonObject>);

    public static OrderedDictionary<string, JsonObject> ConvertToDictStringObject(this JsonNode? json, string field) =>
        Field(json, field).ConvertToDictStringObject();

    public static IntRange GetRange(this JsonNode? json, string field, int minDefault, int maxDefault)
    {
        var range = json.GetJsonObjField(field);
        return new IntRange(range.GetIntField("min", minDefault), range.GetIntField("max", maxDefault));
    }

    public static Vector3 GetVector3Field(this JsonNode? json, string field) => json.GetListFloatField(field) switch
    {
        [] => default,
        [var x, var y, var z, ..] when new Vector3(x, y, z).Length() < LargestCoordinate => new Vector3(x, y, z),
        _ => Misfit<Vector3>(),
    };

    public static Color GetColorField(this JsonNode? json, string field) =>
        json.GetListFloatField(field) is [var r, var g, var b, var a, ..] ? new Color(r, g, b, a) : Color.White;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color GetColorHexField(this JsonNode? json, string field)
    {
        if (json.GetStringField(field) is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return Color.White;
        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f);
    }

    public static void AddVector3(this JsonObject json, Vector3 vector, string fieldName) =>
        json[fieldName] = new JsonArray(vector.X, vector.Y, vector.Z);

    private static JsonNode? Field(JsonNode? json, string field)
    {
        if (json is not JsonObject owner || !owner.TryGetPropertyValue(field, out var value))
            return null;
        Finds.Value++;
        return value;
    }

    private static JsonArray Elements(JsonNode? json, string field) => As<JsonArray>(Field(json, field)) ?? [];

    private static OrderedDictionary<string, T> Members<T>(JsonNode? json, Func<JsonNode?, object?> read)
    {
        OrderedDictionary<string, T> table = [];
        foreach (var (key, member) in As<JsonObject>(json) ?? [])
        {
            if (read(member) is T value)
                table[key] = value;
            Finds.Value++;
        }

        return table;
    }

    private static T? As<T>(JsonNode? node) where T : JsonNode => node is null ? null : node as T ?? Misfit<T>();

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    // Going through the number's own digits keeps whole numbers exact, whether the tree was parsed or built in code.
    private static string? Digits(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number ? node.ToJsonString() : null;

    // Beyond the range of a double it is infinite, which a clamp still takes to the nearest end.
    private static double? Number(JsonNode? node) =>
        Digits(node) is { } digits ? double.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture) : null;

    private static T? Whole<T>(JsonNode? node) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (Digits(node) is not { } digits)
            return null;
        var fits = decimal.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number >= decimal.CreateChecked(T.MinValue) && number <= decimal.CreateChecked(T.MaxValue);
        return fits ? T.CreateChecked(decimal.Truncate(number)) : Misfit<T?>();
    }

    private static float? Real(JsonNode? node)
    {
        if (Digits(node) is not { } digits)
            return null;
        var number = float.Parse(digits, CultureInfo.InvariantCulture);
        return Math.Abs(number) <= long.MaxValue ? number : Misfit<float?>();
    }

    private static T? Misfit<T>()
    {
        Misfits.Value++;
        return default;
    }
}
