/*
 * Starts a new headless game for each test and offers shortcuts to its level, rooms, items and
 * money. Derived tests can use them from their constructors on, as the game is created first.
 */
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game;

/// <summary>A test that begins in the cottage of a new game.</summary>
public abstract class HomeTest : IDisposable
{
    protected static GameplayManager Level => Staging.Level;

    protected static IReadOnlyList<RoomController> Rooms => Staging.Rooms;

    protected static int Money
    {
        get => HardCurrency.Instance.GetTotalMoneyAmount();
        set => HardCurrency.Instance.WriteMoney(value, delta: 0);
    }

    /// <summary>
    /// The fixed seed gives each test the same starting conditions.
    /// </summary>
    protected Headless Game { get; } = Headless.NewGame(seed: 7);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ItemBase Item(string id) => Staging.Item(id);
}
