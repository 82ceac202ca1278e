using System.Globalization;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Money;

/// <summary>The player's wallet: earned money and purchased money, which are spent in that order.</summary>
public sealed class HardCurrency
{
    public const string HARD_CURRENCY_KEY = "HardCurrency";
    public const string HARD_CURRENCY_PURCHASE_KEY = "HardCurrencyPurchase";

    /// <summary>Published on the money topic with the new total.</summary>
    public const string MoneyChanged = "money_changed";

    /// <summary>The most that the balances may move before they are stored without waiting for a save.</summary>
    private const int LargestUnsavedChange = 700;

    private readonly LockedInt _earned = ReadBalance(HARD_CURRENCY_KEY);
    private readonly LockedInt _purchased = ReadBalance(HARD_CURRENCY_PURCHASE_KEY);
    private long _unsavedChange;

    public HardCurrency() => Singleton<HardCurrency>.Instance = this;

    public static HardCurrency Instance => Singleton<HardCurrency>.Instance;

    public int GetMoneyAmount() => _earned.Value;

    public int GetPurchaseMoneyAmount() => _purchased.Value;

    public int GetTotalMoneyAmount() => Sum(_earned.Value, _purchased.Value);

    public void WriteMoney(int newMoneyAmount, int delta) => Write(_earned, newMoneyAmount, delta);

    public void WritePurchaseMoney(int newMoneyAmount, int delta) => Write(_purchased, newMoneyAmount, delta);

    /// <summary>Adds to the earned money.</summary>
    public void Earn(int amount) => WriteMoney(Sum(_earned.Value, amount), amount);

    /// <summary>Adds to the purchased money.</summary>
    public void Grant(int amount) => WritePurchaseMoney(Sum(_purchased.Value, amount), amount);

    /// <summary>Takes the whole price or nothing.</summary>
    /// <param name="price">A negative price is refused.</param>
    /// <param name="showDialog">Whether to tell the player when there is not enough.</param>
    public bool PayPrice(int price, bool showDialog)
    {
        if (price < 0)
            return false;

        if (GetTotalMoneyAmount() < price)
        {
            if (showDialog)
                DisplayManager.Instance.ShowWarning("ui-not_enough_money");
            return false;
        }

        var fromEarned = Math.Min(_earned.Value, price);
        if (fromEarned < price)
            Grant(fromEarned - price);
        WriteMoney(_earned.Value - fromEarned, fromEarned);
        return true;
    }

    /// <summary>Stores the balances if they have changed.</summary>
    public void SaveData(bool sync)
    {
        if (_unsavedChange > 0)
            SaveMoneyInFile(sync);
    }

    public void SaveMoneyInFile(bool sync)
    {
        Store(HARD_CURRENCY_KEY, _earned, sync);
        Store(HARD_CURRENCY_PURCHASE_KEY, _purchased, sync);
        _unsavedChange = 0;
    }

    // A fortune stops growing rather than turning into a debt.
    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

    private static LockedInt ReadBalance(string key)
    {
        var balance = new LockedInt();
        StoredRecord.TryReadText(key, text =>
        {
            var amount = int.Parse(text, CultureInfo.InvariantCulture);
            StoredRecord.Require(amount >= 0, "The game knows no debts.");
            balance.Value = amount;
        });
        return balance;
    }

    private static void Store(string key, LockedInt balance, bool sync)
    {
        var storage = FileReadWriteSaveHelper.Instance;
        if (sync)
            storage.CancelAsyncWork(key);
        storage.Save(key, balance.Value.ToString(CultureInfo.InvariantCulture), sync: false);
    }

    private void Write(LockedInt balance, int amount, long delta)
    {
        balance.Value = amount;
        _unsavedChange += Math.Abs(delta);
        EventBus.Instance.Publish(Topic.MoneyEvents, MoneyChanged, GetTotalMoneyAmount());
        if (_unsavedChange > LargestUnsavedChange)
            SaveMoneyInFile(sync: false);
    }
}
