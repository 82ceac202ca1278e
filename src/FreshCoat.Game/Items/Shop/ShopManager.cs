/*
 * Sets up the wallet, then loads the catalogue from the MoneyShop document into a static holder
 * that the shop's views read through ShopData. Initialize must run before those views are built.
 */
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Money;

namespace FreshCoat.Game.Items.Shop;

/// <summary>Creates the wallet and the shop's catalogue at start-up.</summary>
public sealed class ShopManager : Component
{
    public HardCurrency? HardCurrency { get; private set; }

    public InAppPurchasesController? InAppPurchasesController { get; private set; }

    public void Initialize()
    {
        HardCurrency = new HardCurrency();
        // A controller already in the scene is used again; otherwise one is added on a new child
        // object.
        InAppPurchasesController = Scene.Find<InAppPurchasesController>()
            ?? Owner.AddChild("ShopManagerScripts").Add<InAppPurchasesController>();
        InAppPurchasesController.Initialize();
    }
}

/// <summary>Holds the shop's catalogue for the run.</summary>
public sealed class InAppPurchasesController : Component
{
    /// <summary>
    /// Before Initialize, readers get a catalogue built from an empty JSON object.
    /// </summary>
    private static readonly PerRun<ShopDataModel> Catalogue = new(() => new ShopDataModel([]));

    public static ShopDataModel ShopData => Catalogue.Value;

    public void Initialize() =>
        Catalogue.Value = new ShopDataModel(ReferencesManager.Instance.GetDocument(ReferencesNames.MoneyShop));
}
