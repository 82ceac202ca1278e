/*
 * Loads a small set of item models before each test and offers helpers for parsing JSON, finding
 * items and recording events. A derived test may call Load again with its own jobs and houses, and
 * whatever it leaves out falls back to the defaults.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Tests.Game.Items;

/// <summary>A test on a bare engine with a few items, and whatever jobs and houses it loads.</summary>
public abstract class ConfiguredTest : EngineTest
{
    private const string SomeItems = """
        { "test": {
          "nail": { "names": ["nail"], "is_stackable": true, "max_in_slot": 5 },
          "sofa": { "names": ["sofa", "couch"], "shop_price": 120.9 },
          "mop": { "names": ["mop_level_1"] },
          "vacuum": { "names": ["vacuum_cleaner_level_1"] },
          "putty": { "names": ["putty_bucket"] } } }
        """;

    protected ConfiguredTest() => Load();

    protected static JsonObject Json(string text) => StrictJson.ParseObject(text);

    protected static void Load(string items = SomeItems, string work = "{}", string houses = "{}") =>
        ModelsData.Load(Json(items), Json(work), Json(houses));

    protected static ItemBase Item(string id) => ItemBasePool.Instance.GetItem(id);

    /// <summary>The messages of a topic from now on.</summary>
    protected static List<BaseEventBusMessage> Listen(Topic topic)
    {
        var listener = new Listener();
        EventBus.Instance.Subscribe(topic, listener);
        return listener.Heard;
    }

    private sealed class Listener : ISubscriber
    {
        public List<BaseEventBusMessage> Heard { get; } = [];

        public void ReceiveMessage(BaseEventBusMessage message) => Heard.Add(message);
    }
}
