using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Persistence;

/// <summary>
/// The one way in which saved records are read. A record that cannot be read is kept aside by the store, which logs it,
/// and its owner is answered as if there were none, so that it starts from its defaults.
/// </summary>
/// <remarks>
/// A record is damaged when it is no JSON object, when none of its fields is one that the parser asks
/// <see cref="MyJsonHelper"/> for, when a list or an object in it is something else, when a number in it is absurd, or
/// when its parser throws, for instance through <see cref="Require"/>.
/// </remarks>
public static class StoredRecord
{
    public const string DamagedPrefix = Store.DamagedPrefix;

    /// <summary>What <paramref name="parse"/> makes of a record, which should change nothing; else null.</summary>
    public static T? Read<T>(string key, Func<JsonObject, T?> parse) where T : class
    {
        T? result = null;
        return TryRead(key, json => result = parse(json)) ? result : null;
    }

    /// <summary>
    /// False when there is no sound record; the caller then resets whatever it has already taken from it.
    /// </summary>
    public static bool TryRead(string key, Action<JsonObject> read) => TryReadText(key, text =>
    {
        var (misfits, finds) = (MyJsonHelper.MisfitCount, MyJsonHelper.FindCount);
        var json = StrictJson.ParseObject(text);
        read(json);
        Require(MyJsonHelper.MisfitCount == misfits, "A field has the wrong shape or an absurd number.");
        Require(MyJsonHelper.FindCount != finds || json.Count == 0, "It has none of the expected fields.");
    });

    /// <summary>The same for a record that is not a JSON object, such as a number or an encrypted text.</summary>
    public static bool TryReadText(string key, Action<string> read)
    {
        if (Store.Current.GetText(key) is not { Length: > 0 } text)
            return false;

        try
        {
            read(text);
            return true;
        }
        catch (Exception problem) when (problem is not CannotRunException)
        {
            KeepAside(key, problem.Message);
            return false;
        }
    }

    /// <summary>For parsers: declares the record that is being read damaged unless the condition holds.</summary>
    public static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }

    /// <summary>Moves a record out of the way, for damage that shows only after it has been parsed.</summary>
    public static void KeepAside(string key, string reason) => Store.Current.KeepAside(key, reason);
}
