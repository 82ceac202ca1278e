/*
 * Prices the saleable object under the crosshair and sells it when the button is pressed.
 * UpdateLineOfSightObject finds the object and its sale interface, and SaleObject acts on that
 * remembered pair. Both go through SetSaleObject, which changes the pair and the price text
 * together.
 */
using System.Globalization;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.Tools;

/// <summary>The sale terminal: it shows what the item under the aim would fetch, and sells it at a press.</summary>
public sealed class SaleTerminalToolController : AimedToolController
{
    private SceneObject? _lineOfSightObject;
    private ISaleObject? _saleObject;

    public required WorldText PriceTextMesh { get; init; }

    protected override float SecondsBetweenLookUps => 0.1f;

    public override void OnObjectGetFromPull() => SetSaleObject(null, null);

    public override void SetInteractState(bool interactState)
    {
        base.SetInteractState(interactState);
        if (interactState)
            SaleObject();
    }

    public override void UpdateLineOfSightObject()
    {
        var seen = ObjectUnderCrosshair();
        if (seen == _lineOfSightObject)
            return;

        var saleObject = seen is null
            ? null
            : seen.Find<ISaleObject>() ?? BaseWorldInteractiveReference.Resolve(seen).Find<ISaleObject>();
        // An object that cannot be sold is remembered as null, so it is searched again at each
        // look-up, while a saleable one is skipped until the aim moves.
        SetSaleObject(saleObject is null ? null : seen, saleObject);
    }

    public void SetSaleObject(SceneObject? lineOfSightObject, ISaleObject? saleObject)
    {
        (_lineOfSightObject, _saleObject) = (lineOfSightObject, saleObject);
        PriceTextMesh.Text =
            saleObject is null ? "--" : string.Create(CultureInfo.InvariantCulture, $"{saleObject.Price}$");
    }

    /// <summary>Sells what is under the aim; the price counts as earned money.</summary>
    public void SaleObject()
    {
        // The object may have gone since the last look-up.
        if (_saleObject is null || !_lineOfSightObject.IsAlive())
            return;

        // Read before the sale, so the payment does not depend on the object's state afterwards. A
        // refused sale earns nothing and keeps the selection.
        var price = _saleObject.Price;
        if (!_saleObject.Sell())
            return;

        HardCurrency.Instance.Earn(price);
        WorldSounds.Play(WorldSounds.Money);
        SetSaleObject(null, null);
    }
}
