using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Items.Shop;

/// <summary>The PDA's goods tab: a button for each category beside a grid of its goods.</summary>
public sealed class UiItemsShopView : UiBaseWidgetView
{
    private const float SelectedWidth = 1.2f;
    private const float WidenSeconds = 0.2f;

    /// <summary>The categories that have a button, in the order of the buttons.</summary>
    public static IReadOnlyList<string> Categories { get; } =
    [
        "room_furniture_items", "bath_kitchen_furniture_items", "tech_items", "surface_items", "decor_items",
        "other_items", "garden_items",
    ];

    /// <summary>One for each of the <see cref="Categories"/>, with that category as its id.</summary>
    public required IReadOnlyList<ButtonController> CategoryButtons { get; init; }

    public required Color SelectedCategoryColor { get; init; }
    public required Color NotSelectedCategoryColor { get; init; }
    public required Color SelectedContentColor { get; init; }
    public required Color NotSelectedContentColor { get; init; }
    public required EndlessScrollListWrapper ScrollListWrapper { get; init; }

    private UiShopItemsListAdapter Adapter => field ??= new(InAppPurchasesController.ShopData);

    /// <summary>A button whose category the catalogue lacks shows all goods and stays unmarked.</summary>
    public void OnCategoryButtonClicked(ButtonController clicked)
    {
        Adapter.ApplyFilter(clicked.ButtonId);
        ScrollListWrapper.SizeChanged();

        var isListed = InAppPurchasesController.ShopData.Items.ContainsKey(clicked.ButtonId);
        foreach (var button in CategoryButtons)
            Mark(button, isListed && button == clicked);
    }

    protected override void OnInitialize()
    {
        ScrollListWrapper.Initialize();
        ScrollListWrapper.SetAdapter(Adapter);
        foreach (var button in CategoryButtons)
            Touchable.On(button.Owner).Clicked += () => OnCategoryButtonClicked(button);
        OnCategoryButtonClicked(CategoryButtons[0]);
    }

    private void Mark(ButtonController button, bool selected)
    {
        button.SetBackgroundSpriteColor(selected ? SelectedCategoryColor : NotSelectedCategoryColor);
        var content = selected ? SelectedContentColor : NotSelectedContentColor;
        button.SetIconSpriteColor(content);
        button.Label?.Color = content;
        if (button.BackgroundSprite?.Owner is not { } background)
            return;

        // A quick second click must not leave a button widened that was still on its way.
        Tween.CancelAll(background);
        button.TweenScaleX(selected ? SelectedWidth : 1, WidenSeconds);
    }
}
