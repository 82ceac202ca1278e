/*
 * Tests a wallet that holds earned and purchased money as two balances, each stored as text under
 * its own key. Wallet writes those texts first and then constructs HardCurrency, which reads them.
 * The tests follow payments, the totals announced on the money topic, and the moment when changes
 * reach the store.
 */
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Money;

namespace FreshCoat.Tests.Game.Items;

public sealed class WalletTests : ConfiguredTest
{
    /// <summary>
    /// A price of 120 takes all 100 earned and 20 of the 50 purchased. The announced totals are 130
    /// and then 30, so the purchased part is deducted before the earned one. A price of 0 still
    /// announces the total, while 151 or -1 is refused without any message.
    /// </summary>
    [Theory]
    [InlineData(0, true, 100, 50, new[] { 150 })]
    [InlineData(120, true, 0, 30, new[] { 130, 30 })]
    [InlineData(150, true, 0, 0, new[] { 100, 0 })]
    [InlineData(151, false, 100, 50, new int[0])]
    [InlineData(-1, false, 100, 50, new int[0])]
    public void EarnedMoneyIsSpentFirst(int price, bool paid, int earned, int purchased, int[] totals)
    {
        var wallet = Wallet("100", "50");
        var heard = Listen(Topic.MoneyEvents);

        Assert.Equal(paid, wallet.PayPrice(price, showDialog: false));

        Assert.Equal((earned, purchased), (wallet.GetMoneyAmount(), wallet.GetPurchaseMoneyAmount()));
        Assert.Equal(totals, heard.Select(message => message.CustomData).Cast<int>());
    }

    [Fact]
    public void ChangesWaitForASaveUntilTheyAddUpToMoreThan700()
    {
        var wallet = Wallet("0", "0");
        wallet.Earn(400);
        // Earning and spending both count by size: 400 and 300 make exactly 700, which is not yet
        // enough to save.
        wallet.PayPrice(300, showDialog: false);
        Assert.Equal("0", Store.Current.GetText("HardCurrency"));

        // One more brings the sum to 701, so the balance of 400 - 300 + 1 is written.
        wallet.Earn(1);
        Assert.Equal("101", Store.Current.GetText("HardCurrency"));

        wallet.Grant(5);
        wallet.SaveData(sync: true);
        Assert.Equal("5", Store.Current.GetText("HardCurrencyPurchase"));
    }

    [Theory]
    [InlineData("lots")]
    [InlineData("12.5")]
    [InlineData("99999999999")]
    public void ABalanceThatIsNoIntegerIsKeptAsideAndReadsZero(string stored)
    {
        // An unreadable earned balance counts as zero and leaves the purchased 50 alone; its text
        // is preserved under another key. The longest case is a whole number, but too large for an
        // int.
        Assert.Equal(50, Wallet(stored, "50").GetTotalMoneyAmount());
        Assert.Single(TakeErrors());
        Assert.Equal(stored, Store.Current.GetText("damaged_HardCurrency"));
    }

    [Fact]
    public void AFortuneNeverWrapsIntoADebt()
    {
        // The earned balance already stands at the largest int, so both the further earnings and
        // the sum with 1500 must stop there instead of turning negative.
        var wallet = Wallet($"{int.MaxValue}", "1500");
        wallet.Earn(1000);

        Assert.Equal(int.MaxValue, wallet.GetTotalMoneyAmount());
        Assert.True(wallet.PayPrice(10, showDialog: false));
    }

    private static HardCurrency Wallet(string earned, string purchased)
    {
        Store.Current.SetText("HardCurrency", earned);
        Store.Current.SetText("HardCurrencyPurchase", purchased);
        return new HardCurrency();
    }
}
