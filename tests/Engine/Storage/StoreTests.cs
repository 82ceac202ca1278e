using FreshCoat.Engine.Storage;

namespace FreshCoat.Tests.Engine.Storage;

public sealed class StoreTests : EngineTest
{
    private MemoryMedium Medium => Assert.IsType<MemoryMedium>(Runtime.Platform.Saves);

    [Fact]
    public void ChangesAreCommittedAtTheEndOfAFrameThatFlushed()
    {
        Store.Current.SetInt("early", 1);
        Step();
        Store.Current.Flush();
        Store.Current.SetText("late", "text");
        Assert.Empty(Medium.Entries);

        Step();
        Assert.Equal(["early", "late"], Medium.Entries.Keys);
    }

    [Fact]
    public void NothingIsCommittedDuringAHoldNotEvenAtClosing()
    {
        Store.Current.SetInt("reward", 1000);
        Store.Current.Flush();
        Store.Current.Hold();
        Step();
        Runtime.Close();
        Assert.Empty(Medium.Entries);

        Store.Current.Release();
        Step();
        Assert.Equal(1000L, Medium.Entries["reward"]);
    }

    [Fact]
    public void AFailedCommitStaysPendingAndIsToldAtClosing()
    {
        Medium.IsFull = true;
        Store.Current.SetInt("money", 5);
        Store.Current.Flush();
        Play(1);
        Assert.Single(TakeErrors());
        Assert.Throws<CannotRunException>(Runtime.Close);
        Assert.Single(TakeErrors());
        Store.Current.Hold();
        Assert.Throws<CannotRunException>(Runtime.Close);

        Store.Current.Release();
        Medium.IsFull = false;
        Play(6);
        Assert.Equal(5L, Medium.Entries["money"]);
    }
}
