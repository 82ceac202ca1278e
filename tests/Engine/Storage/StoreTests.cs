/*
 * Checks the store that stands between the game and the medium that holds its saved values. Values
 * that are set wait in the store, Flush asks for a commit, and the commit comes at the end of a
 * frame or at closing unless a hold forbids it. Most tests drive Store.Current through Step, Play
 * and Runtime.Close, and make the memory medium full or lost to see what is kept, logged and told.
 * One builds a store of its own over a medium that was filled beforehand.
 */
using FreshCoat.Engine.Storage;

namespace FreshCoat.Tests.Engine.Storage;

public sealed class StoreTests : EngineTest
{
    private MemoryMedium Medium => Assert.IsType<MemoryMedium>(Runtime.Platform.Saves);

    [Fact]
    public void ChangesAreCommittedAtTheEndOfAFrameThatFlushed()
    {
        Store.Current.SetInt("early", 1);
        // A frame without a Flush commits nothing, so "early" is still pending afterwards.
        Step();
        Store.Current.Flush();
        // Set after the Flush but before the frame ends, so it goes into the same commit.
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

        // The Flush made before the hold still counts, so the next frame commits without another.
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
        // A full disk is no fault of the program, and is logged without a stack trace.
        Assert.Equal("", Assert.Single(Logged, entry => entry.IsFailure).StackTrace);
        Assert.Single(TakeErrors());
        Assert.Equal("the disk is full", Store.Current.Failure);
        // Closing tries once more and then refuses, so that the player learns of the loss.
        Assert.EndsWith("because the disk is full.", Assert.Throws<CannotRunException>(Runtime.Close).Message);
        Assert.Single(TakeErrors());
        // A hold does not hide the failure: closing still throws while the value is unsaved.
        Store.Current.Hold();
        Assert.Throws<CannotRunException>(Runtime.Close);

        Store.Current.Release();
        Medium.IsFull = false;
        // The commit is tried again by itself, with no new value and no new Flush.
        Play(6);
        Assert.Equal(5L, Medium.Entries["money"]);
        Assert.Null(Store.Current.Failure);
    }

    [Fact]
    public void ValuesOfKindsThatTheGameNeverWritesAreKeptAsTheyWereAndTheirRecordsStayThere()
    {
        byte[] blob = [0, 1, 2, 255];
        var medium = new MemoryMedium();
        medium.Write(new Dictionary<string, object?>
        {
            ["common_component_player"] = new ForeignValue(null, "nothing"),
            ["picture"] = new ForeignValue(blob, "a blob"),
            ["damaged_old"] = new ForeignValue(2.5, "a real"),
            ["HardCurrency"] = "12345",
        });

        var store = new Store(medium);
        Assert.True(store.Commit());

        // Only two are reported: "damaged_old" already has the key of a value kept aside, and
        // "HardCurrency" is ordinary text. The key is the first quoted part of each message.
        Assert.Equal(["common_component_player", "picture"], TakeErrors().Select(error => error.Split('"')[1]));
        Assert.Equal(new ForeignValue(null, "nothing"), medium.Entries["damaged_common_component_player"]);
        Assert.Same(blob, Assert.IsType<ForeignValue>(medium.Entries["damaged_picture"]).Raw);
        Assert.Equal(new ForeignValue(2.5, "a real"), medium.Entries["damaged_old"]);
        // The empty text comes back and not the fallback "none", because the record is emptied,
        // not removed.
        Assert.Equal(
            ("", "", "12345"),
            (store.GetText("common_component_player", "none"), store.GetText("picture", "none"),
                store.GetText("HardCurrency")));
        Assert.True(store.Has("common_component_player"));
    }

    [Fact]
    public void EveryDamageOfARecordIsKeptUnderAKeyOfItsOwn()
    {
        // The third text equals the first and still gets a key of its own, so nothing kept earlier
        // is overwritten.
        foreach (var text in (string[])["{\"cut", "[]", "{\"cut"])
        {
            Store.Current.SetText("quest", text);
            Store.Current.KeepAside("quest", "it is no object");
        }

        Step();
        Assert.Equal(
            ["damaged_quest", "damaged_2_quest", "damaged_3_quest"],
            TakeErrors().Select(error => error.Split('"')[3]));
        Assert.Equal(
            ["{\"cut", "[]", "{\"cut", ""],
            ((string[])["damaged_quest", "damaged_2_quest", "damaged_3_quest", "quest"])
                .Select(key => Medium.Entries[key]));
    }

    [Fact]
    public void AMediumThatWasTakenAwayIsMadeAgainWithEverythingAndThePlayerIsTold()
    {
        List<string> told = [];
        Store.Current.Renewed += told.Add;
        Store.Current.SetText("house", "kept since the start");
        Store.Current.Flush();
        Step();

        Medium.IsLost = true;
        Store.Current.SetInt("money", 12);
        Store.Current.Flush();
        Step();

        // "house" was not changed since its commit, yet it is written again, as the new medium
        // starts with nothing.
        Assert.Equal(
            new Dictionary<string, object> { ["house"] = "kept since the start", ["money"] = 12L },
            Medium.Entries);
        Assert.Contains("saved again", Assert.Single(told));
        Assert.Equal(told, TakeErrors());
        Assert.Null(Store.Current.Failure);

        // No value is pending now, but closing still notices the loss and saves both again.
        Medium.IsLost = true;
        Runtime.Close();
        Assert.Equal(2, told.Count);
        Assert.Equal(["house", "money"], Medium.Entries.Keys);
        TakeErrors();
    }
}
