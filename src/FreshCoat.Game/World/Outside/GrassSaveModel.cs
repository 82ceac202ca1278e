/*
 * Turns a lawn's tile states into JSON and back, as Base64 text beside the number of states.
 * Compressing packs four states into a byte, then writes each run of equal bytes as a pair: run
 * length, packed byte. Decompressing undoes both steps and checks the result against the stored
 * count.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.World.Outside;

/// <summary>The record of a lawn: its tile states, packed four to a byte and run-length coded.</summary>
public sealed record GrassSaveModel(byte[] GrassStates) : IWorldRecord
{
    private const string CountKey = "BytesCount";
    private const string StatesKey = "GrassStates";
    private const int StatesPerByte = 4;

    /// <exception cref="FormatException">The states do not decode to their count.</exception>
    public GrassSaveModel(JsonObject json) : this(json.HasField(CountKey) && json.HasField(StatesKey)
        ? DecompressArray(json.GetStringField(StatesKey, ""), json.GetIntField(CountKey, 0))
        : [])
    {
    }

    public static string CompressArray(byte[] states)
    {
        List<byte> pairs = [];
        foreach (var four in states.Chunk(StatesPerByte))
        {
            // Each state must be 0 to 3, or it spills into its neighbour's two bits. States 1, 2,
            // 3, 0 give 1 + 8 + 48 + 0 = 57.
            var packed = (byte)four.Select((state, place) => state << 2 * place).Sum();
            // A run stops at 255, the most its length byte holds; the next equal byte opens a new
            // pair.
            if (pairs is [.., < byte.MaxValue, var previous] && previous == packed)
                pairs[^2]++;
            else
                pairs.AddRange([1, packed]);
        }

        return Convert.ToBase64String([.. pairs]);
    }

    /// <inheritdoc cref="GrassSaveModel(JsonObject)"/>
    public static byte[] DecompressArray(string text, int count)
    {
        var pairs = Convert.FromBase64String(text);
        if (pairs.Length % 2 != 0)
            throw new FormatException("The lawn's states end in half a pair.");

        // A short last group unpacks with extra zeros, which the count cuts off.
        byte[] states =
            [.. pairs.Chunk(2).SelectMany(pair => Enumerable.Repeat(pair[1], pair[0])).SelectMany(Unpack).Take(count)];
        return states.Length == count
            ? states
            : throw new FormatException($"The lawn has {states.Length} states instead of {count}.");
    }

    /// <summary>
    /// An empty lawn writes neither key, which the JSON constructor reads back as no states.
    /// </summary>
    public JsonObject GetSerializedJson() => GrassStates.Length == 0
        ? []
        : new JsonObject { [CountKey] = GrassStates.Length, [StatesKey] = CompressArray(GrassStates) };

    private static IEnumerable<byte> Unpack(byte packed) =>
        Enumerable.Range(0, StatesPerByte).Select(place => (byte)(packed >> 2 * place & 3));
}
