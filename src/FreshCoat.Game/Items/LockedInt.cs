using System.Globalization;

namespace FreshCoat.Game.Items;

/// <summary>A number kept as offset text, so that a memory editor cannot find it by searching for its value.</summary>
public sealed class LockedInt
{
    private static readonly PerRun<int> Offset = new(() => Chance.Whole(4, 101));

    private string _text = "";

    /// <summary>A number that reads 0 until it is set.</summary>
    public LockedInt() { }

    public LockedInt(int value) => Value = value;

    public int Value
    {
        get => _text is "" ? 0 : int.Parse(_text, CultureInfo.InvariantCulture) - Offset.Value;
        set => _text = (value + Offset.Value).ToString(CultureInfo.InvariantCulture);
    }
}
