using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The button of a paid service, and the label on it that shows the price.</summary>
public sealed record ServiceButton(SceneObject Button, Label PriceLabel);

/// <summary>Sells the cleaning services for the house that the player is in.</summary>
public sealed class UiPlayerRealtyHelperDialogView : UiBaseDialogView
{
    // The yard is counted again only after its garbage has had time to go.
    private const float YardDelay = 1;

    /// <summary>The background, and any button that closes the dialog as well.</summary>
    public required IReadOnlyList<SceneObject> ClosingAreas { get; init; }

    public required ServiceButton YardGarbage { get; init; }

    public required ServiceButton Grass { get; init; }

    public required ServiceButton HouseGarbage { get; init; }

    public required ServiceButton HouseDirt { get; init; }

    private Service[] Services => field ??=
    [
        new(YardGarbage, PlayerRealtyHelper.CanRemoveGarbageOnBackyard,
            PlayerRealtyHelper.GetPriceToRemoveGarbageOnBackyard, PlayerRealtyHelper.RemoveGarbageOnBackyard),
        new(Grass, PlayerRealtyHelper.CanTrimGrassOnBackyard,
            PlayerRealtyHelper.GetPriceToTrimGrassOnBackyard, PlayerRealtyHelper.TrimGrassOnBackyard),
        new(HouseGarbage, PlayerRealtyHelper.CanRemoveGarbageInHouse,
            PlayerRealtyHelper.GetPriceToRemoveGarbageInHouse, PlayerRealtyHelper.RemoveGarbageInHouse),
        new(HouseDirt, PlayerRealtyHelper.CanClearDirtInHouse,
            PlayerRealtyHelper.GetPriceToClearDirtInHouse, PlayerRealtyHelper.ClearDirtInHouse),
    ];

    /// <summary>Shows the services that have something to do, each with its present price.</summary>
    public void UpdateButtonValidation()
    {
        foreach (var (view, isPossible, price, _) in Services)
        {
            view.Button.Active = isPossible();
            if (view.Button.Active)
                view.PriceLabel.Text = $"{price()}";
        }
    }

    protected override void OnInitialize(ShowParameters? parameters)
    {
        foreach (var area in ClosingAreas)
            Touchable.On(area).Clicked += Close;
        foreach (var service in Services)
            Touchable.On(service.View.Button).Clicked += () => Buy(service);
        UpdateButtonValidation();
    }

    private void Buy(Service service)
    {
        if (!HardCurrency.Instance.PayPrice(service.Price(), true))
            return;

        service.Run();
        if (service.View == YardGarbage)
        {
            YardGarbage.Button.Active = false;
            CallAfter(YardDelay, UpdateButtonValidation);
        }
        else
        {
            UpdateButtonValidation();
        }
    }

    private sealed record Service(ServiceButton View, Func<bool> IsPossible, Func<int> Price, Action Run);
}
