/*
 * Attaches each data manager to a child node of its own and then starts it, the saves last.
 * GameManager runs Initialize before it builds the display, the input and the game logic, so the
 * world is not registered yet at that point. The save manager reaches the played game only through
 * the private scope class.
 */
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Shop;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>Holds the managers of the configuration, the money and the saves.</summary>
public sealed class DataManager : Component
{
    public NetworkPartManager NetworkPart { get; } = new();

    public GameResourcesManager ResourcesManager { get; } = new();

    public GameUtilitiesManager Utilities { get; } = new();

    public ShopManager ShopManager { get; } = new();

    public SaveLoadManager SaveLoadManager { get; } = new(new PlayedGame());

    public void Initialize()
    {
        GameUtilitiesManager.GenerateRandomInt();
        Owner.AddChild("NetworkPartScripts").Add(NetworkPart).StartAnalytics();
        Owner.AddChild("GameResourcesManagerScripts").Add(ResourcesManager).Initialize();
        Owner.AddChild("GameUtilitiesManager").Add(Utilities).Initialize();
        Owner.AddChild("ShopManager").Add(ShopManager).Initialize();
        Owner.AddChild("SaveLoadManager").Add(SaveLoadManager).Initialize();
    }

    /// <summary>
    /// Looks the world up on each call, because GlobalWorldController registers itself only after
    /// SaveLoadManager has been constructed.
    /// </summary>
    private sealed class PlayedGame : ISaveScope
    {
        /// <summary>
        /// Throws InvalidOperationException while the player has no current location.
        /// </summary>
        public string CurrentLocationName => GlobalWorldController.Instance.GetCurrentPlayerLocation().Name;

        public IEnumerable<string> LocationNames =>
            GlobalWorldController.Instance.GameLocationManager.GameLocations.Values.Select(location => location.Name);

        public void SaveMoney(bool sync) => HardCurrency.Instance.SaveData(sync);
    }
}
