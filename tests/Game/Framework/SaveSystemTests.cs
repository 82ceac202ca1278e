/*
 * Checks saving, deleting and reading of game records. The class plays the scope that tells the
 * save manager the current location, and two Record objects stand for a common component and one
 * that belongs to a location. Messages on the SaveGame topic drive the manager, and Publish adds a
 * step so that results reach the medium. Committed shows what has arrived there, while
 * Store.Current is used to plant records.
 */
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Tests.Game.Framework;

public sealed class SaveSystemTests : EngineTest, ISaveScope
{
    /// <summary>
    /// Both records start dirty, so the first save writes them without further preparation.
    /// </summary>
    private readonly Record _player = new("player"), _house = new("house_manager");
    private readonly SaveLoadManager _saves;

    public SaveSystemTests()
    {
        _saves = Scene.Add("Saves").Add(new SaveLoadManager(this));
        _saves.Initialize();
        _saves.CommonComponentSaver.AddComponentToSaveList(_player);
        _saves.SceneComponentSaver.AddComponentToSaveList(_house);
    }

    /// <summary>
    /// Becomes the prefix of a location component's key, as in home_house_manager.
    /// </summary>
    public string CurrentLocationName { get; set; } = "home";

    public IEnumerable<string> LocationNames => ["home", "job"];

    private Dictionary<string, object> Committed => Assert.IsType<MemoryMedium>(Runtime.Platform.Saves).Entries;

    void ISaveScope.SaveMoney(bool sync) { }

    [Fact]
    public void DirtyComponentsAreWrittenUnderTheirKeysAndANewGameDeletesThem()
    {
        Publish(SaveLoadManager.SaveGameSync);
        CurrentLocationName = "job";
        Publish(SaveLoadManager.SaveGameSync);
        // The second save, made at "job", adds no job_house_manager: the first one left both
        // records clean, and a clean record is not written.
        Assert.Equal(["common_component_player", "home_house_manager"], Committed.Keys);

        // The skills record has no component in the save list and must be deleted all the same,
        // while HardCurrencyPurchase must outlive a new game.
        Store.Current.SetText("common_component_skills_manager", "{}");
        Store.Current.SetText("HardCurrencyPurchase", "5");
        _saves.SceneComponentSaver.ClearAllComponentsData();
        _saves.CommonComponentSaver.ClearAllComponentsData();
        Step();
        Assert.Equal(["HardCurrencyPurchase"], Committed.Keys);
    }

    [Fact]
    public void AutoSaveRunsAtOnceAndThenEveryThirtySecondsFromItsLastStart()
    {
        Publish(SaveLoadManager.EnableAutoSave);
        Play(20);
        // Enabling again after 20 seconds starts the count anew. Had the first count gone on, a
        // save would come 10 seconds later; instead the record is still dirty after 29.8 seconds
        // and clean after 30.2.
        Publish(SaveLoadManager.EnableAutoSave);
        Assert.False(_player.IsDirty());

        _player.SetDirty(true);
        Play(29.8f);
        Assert.True(_player.IsDirty());
        Play(0.4f);
        Assert.False(_player.IsDirty());

        _player.SetDirty(true);
        Publish(SaveLoadManager.DisableAutoSave);
        Play(31);
        Assert.True(_player.IsDirty());
    }

    [Fact]
    public void OneFailingComponentDoesNotKeepTheOthersFromSaving()
    {
        _player.Fails = true;
        Publish(SaveLoadManager.SaveGameSync);
        Assert.Single(TakeErrors());
        // The failed record stays dirty, so its unsaved state is not lost from sight, and the
        // house is written although the player threw.
        Assert.True(_player.IsDirty());
        Assert.Equal(["home_house_manager"], Committed.Keys);
    }

    /// <summary>
    /// The cases run from broken text to wrong structure to single values: a cut-off text, a wrong
    /// root, a missing, doubled or wrong section, a wrong element, then a coordinate too large, a
    /// vector too short and a count beyond an int.
    /// </summary>
    [Theory]
    [InlineData("""{"rooms": [{"at": [1, 2""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"houses": []}""")]
    [InlineData("""{"rooms": [], "rooms": []}""")]
    [InlineData("""{"rooms": 5}""")]
    [InlineData("""{"rooms": ["kitchen"]}""")]
    [InlineData("""{"rooms": [{"at": [1e9, 0, 0]}]}""")]
    [InlineData("""{"rooms": [{"at": [1, 2]}]}""")]
    [InlineData("""{"rooms": [{"count": 99999999999}]}""")]
    public void ADamagedRecordIsKeptAsideAndReadsAsNone(string text)
    {
        Store.Current.SetText("home_house_manager", text);
        Assert.Null(ReadHouse());
        Step();
        Assert.Contains("home_house_manager", Assert.Single(TakeErrors()));
        // The text moves unchanged to the damaged_ key and the record itself becomes empty, so the
        // same damage is not met at the next reading.
        Assert.Equal(
            new Dictionary<string, object> { ["damaged_home_house_manager"] = text, ["home_house_manager"] = "" },
            Committed);

        Store.Current.SetText("home_house_manager", """{"rooms": [{"at": [1, 2, 3], "count": "many"}]}""");
        // A count that is a text reads as 0 and does not condemn the record, unlike the count
        // above that is a number but too large.
        Assert.Equal([(new Vector3(1, 2, 3), 0)], ReadHouse());
    }

    private List<(Vector3, int)>? ReadHouse() => _saves.SceneComponentSaver.Read(_house, json =>
        json.GetObjectListField("rooms").ConvertAll(room => (room.GetVector3Field("at"), room.GetIntField("count"))));

    private void Publish(string message)
    {
        EventBus.Instance.Publish(Topic.SaveGame, message);
        Step();
    }

    private sealed class Record(string name) : ISavingCommonGameComponent, ISavingGameLocationComponent
    {
        private bool _dirty = true;

        public bool Fails { get; set; }

        public string GetComponentName() => name;

        /// <summary>
        /// Throws in the middle of a save when Fails is set, as a component with a broken state
        /// would.
        /// </summary>
        public string GetSaveData() => Fails ? throw new InvalidOperationException("Cannot be written.") : "{}";

        public bool IsDirty() => _dirty;

        public void SetDirty(bool dirty) => _dirty = dirty;
    }
}
