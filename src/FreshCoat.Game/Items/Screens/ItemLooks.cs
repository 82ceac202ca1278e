using System.Globalization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Items.Screens;

/// <summary>How items, amounts and money appear on every screen.</summary>
public static class ItemLooks
{
    private const string MoneyIcon = "dollar_icon_flat";

    private static readonly Color MoneyColor = new(1, 0.85f, 0);

    /// <summary>Shows a picture as large as fits a square of that side.</summary>
    public static void ShowFitted(this Sprite sprite, string spriteKey, float side)
    {
        GameHelper.SetSprite(sprite, spriteKey);
        GameHelper.SetSpriteSizeByHeight(sprite, (int)side, (int)side);
    }

    public static void ShowMoneyIcon(this Sprite sprite)
    {
        sprite.ShowFitted(MoneyIcon, sprite.Height);
        sprite.Color = MoneyColor;
    }

    public static void ShowNumber(this Label label, int number) =>
        label.Text = number.ToString(CultureInfo.InvariantCulture);

    public static void ShowInCapitals(this Label label, string textKey) =>
        (label.Key, label.Capitals) = (textKey, true);

    /// <summary>Shows a stack's amount, or nothing for an item that does not stack.</summary>
    public static void ShowAmountOf(this Label label, ItemHolder stack)
    {
        if (stack.Item.BaseProperties.IsStackable)
            label.ShowNumber(stack.GetItemAmount());
        else
            label.Text = "";
    }
}
