using System.Globalization;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items;

/// <summary>A number kept as offset text, so that a memory editor cannot find it by searching for its value.</summary>
public sealed class LockedInt
{
    private string _text = "";

    /// <summary>A number that reads 0 until it is set.</summary>
    public LockedInt() { }

    public LockedInt(int value) => Value = value;

    public int Value
    {
        get => _text is "" ? 0 : int.Parse(_text, CultureInfo.InvariantCulture) - GameUtilitiesManager.RandomInt;
        set => _text = (value + GameUtilitiesManager.RandomInt).ToString(CultureInfo.InvariantCulture);
    }
}
