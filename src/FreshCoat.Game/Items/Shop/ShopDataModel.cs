using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Shop;

/// <summary>The shop's catalogue: goods by category, and coin packs.</summary>
public sealed class ShopDataModel
{
    private readonly Dictionary<string, IReadOnlyList<string>> _categories = [];
    private readonly List<ItemBase> _goods = [];

    public ShopDataModel(JsonObject json)
    {
        MoneyItems = ConfigurationEntries.ReadAll(
            ReferencesNames.MoneyShop, json.GetJsonObjField("slots"), (_, pack) => new ShopItemMoneyModel(pack));

        var products = json.GetJsonObjField("placed_products");
        foreach (var (category, _) in products)
            AddCategory(category, products.GetListStringField(category));
    }

    /// <summary>The ids of the goods by category.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Items => _categories;

    /// <summary>Every listing of every category, in file order.</summary>
    public IReadOnlyList<ItemBase> AllShopItems => _goods;

    public IReadOnlyList<ShopItemMoneyModel> MoneyItems { get; }

    /// <summary>The goods of a category; all goods for a category that the catalogue lacks.</summary>
    public IReadOnlyList<ItemBase> GoodsOf(string? category) => _categories.TryGetValue(category ?? "", out var ids)
        ? _goods.FindAll(item => ids.Contains(item.Id))
        : _goods;

    private void AddCategory(string category, IEnumerable<string> ids)
    {
        List<string> known = [];
        foreach (var id in ids)
        {
            if (ModelsData.AllItems.TryGetValue(id, out var item))
            {
                known.Add(id);
                _goods.Add(item);
            }
            else
            {
                ConfigurationEntries.ReportSkipped(ReferencesNames.MoneyShop, id, "there is no such item");
            }
        }

        _categories[category] = known;
    }
}
