namespace FreshCoat.Game.World.Interactives;

/// <summary>An object that the sale terminal can sell.</summary>
public interface ISaleObject
{
    /// <summary>What the player gets for it; 0 when it was placed for free.</summary>
    int Price { get; }

    /// <summary>
    /// Removes the object from the world and answers whether it was sold. The caller credits the money.
    /// </summary>
    bool Sell();
}

/// <summary>Lets a child collider be sold in place of the object it belongs to.</summary>
public sealed class SaleObjectLink : Component, ISaleObject
{
    private ISaleObject? _linked;

    public required SceneObject LinkedSaleObject { get; init; }

    public int Price => _linked?.Price ?? 0;

    public bool Sell() => _linked?.Sell() ?? false;

    protected override void OnCreated()
    {
        _linked = LinkedSaleObject.Find<ISaleObject>();
        if (_linked is null)
            Log.Error($"Can't find ISaleObject on {Owner.Name}");
    }
}
