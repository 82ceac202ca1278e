using System.Text.Json.Nodes;

namespace FreshCoat.Tests.Content.Check;

public sealed class ContentCheckTests
{
    private const string Cabin = "HousesData.cabin.room_templates";
    private const string Hut = "WorkQuestsData.work_quests.hut_repaint.room_templates.living_room";
    private const string Party = "WorkQuestsData.work_quests.family_party.room_templates";
    private const string Studio = "WorkQuestsData.work_quests.studio_first_home.room_templates";

    // A path in the documents, the JSON that is put there, and the fault that has to be reported.
    private static readonly (string Path, string Json, string Fault)[] Spoilt =
    [
        ("Items.tools.rake.icon", "'hoe'", "no sprite \"hoe\""),
        ("Items.tools.rake.localized_name", "'item-hoe'", "no text \"item-hoe\""),
        ("Items.tools.rake.item_controller_type", "'hoeing'", "no controller \"hoeing\""),
        ("Items.tools.rake.prefabs_properties.in_hand_prefab", "'Hoe'", "no template \"Hoe\""),
        ("Items.tools.hoe", "{'names': ['rake']}", "two items are called \"rake\""),
        ("Items.tools.nameless", "{}", "skipped \"nameless\""),
        ("Items.finishes.paint_white.surface_properties.material", "'lime'", "no material \"lime\""),
        ("Paths.prefabs.Ghost", "'Templates/Ghost'", "Ghost not exist"),
        ("Paths.materials.mist", "'Materials/mist'", "mist not exist"),
        ("Paths.sounds.hush", "'Sounds/hush'", "no sound at Sounds/hush"),
        ("SpritesData.spritesData.mop.sprite_name", "'swab'", "no picture \"swab\""),
        ("ScenesData.villa.SceneName", "'castle'", "no scene \"castle\""),
        ("GameLocationsData.cafe.scene", "'bar'", "no scene \"bar\""),
        ("HousesData.bungalow.game_location_name", "'moon'", "no location \"moon\""),
        ($"{Cabin}.attic", "{}", "no room \"attic\""),
        ($"{Cabin}.living_room.surfaces.roof", "{'surface_item': 'thatch'}", "no surface \"roof\""),
        ($"{Cabin}.living_room.furniture.throne", "1", "no item \"throne\""),
        ($"{Cabin}.living_room.furniture.bird_bath", "1", "cannot be furnished with \"bird_bath\""),
        ($"{Cabin}.bedroom.furniture.bed_double", "1", "comes with \"bed_double\", which is not worn"),
        ($"{Cabin}.living_room.furniture.single_window_1", "1", "comes with \"single_window_1\", which is not worn"),
        ($"{Hut}.room_template.furniture.chair_worn", "1", "\"chair_worn\", which is worn and which no task takes"),
        ($"{Cabin}.bedroom.surfaces.floor", "{'surface_item': 'laminate_oak'}", "on \"floor\", which is new"),
        ("MoneyShop.placed_products.more", "['oak_stool']", "lists \"oak_stool\" twice"),
        ("WorkQuestsData.locations.hut_tidy.roll_chance", "0", "\"hut_tidy\" is never offered"),
        ("WorkQuestsData.work_quests.studio_tidy.full_reward_price", "2200", "\"studio_tidy\" is never offered"),
        ("WorkQuestsData.locations.rose_parlour.work_quest", "'lost'", "no quest \"lost\""),
        ($"{Hut}.room_tasks.paint_sky.required_count", "9", "cannot satisfy the task \"paint_sky\""),
        ($"{Hut}.room_template.room_dirt", "0", "cannot satisfy the task \"mop\""),
        ($"{Hut}.room_tasks.mop", "{'task_id': 'mop', 'task_type': 'remove_dirt'}", "cannot satisfy the task \"mop\""),
        ($"{Party}.nursery.room_template.room_dirt", "0.3", "room \"nursery\" pays for none of its dirt"),
        ($"{Studio}.living_room.room_tasks.garbage", Finishing("paint_sky"), "asks for a finish before the dirt"),
        ($"{Hut}.room_tasks.doors", Placing("double_door_1", 5), "cannot satisfy the task \"double_door_1\""),
        ($"{Hut}.room_tasks.rake", Placing("rake", 1), "the shop does not sell \"rake\""),
    ];

    [Fact]
    public void TheContentHasNoFault()
    {
        var faults = ContentCheck.Run(new ContentSet());
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void FaultsOfEveryKindAreReportedTogether()
    {
        var content = new ContentSet();
        foreach (var (path, json, _) in Spoilt)
            content[path] = JsonNode.Parse(json.Replace('\'', '"'));
        content.Code.Add(("Wrong.cs", """
            GetItem("anvil"); ShowDialogView("Riddle"); PlayUiSound("gong"); SetSprite(Icon, "owl"); Title("ui-motto");
            """));
        content.Languages["English"] = content.Languages["English"].Insert(1, "\"spare\": \"Spare\",");
        content.Languages["German"] = """{ "ui-ok": "Gut {0}", "ui-yes": " ", "ui-no": "\u0378", "ui-jein": "Jein" }""";
        content.Languages["Polish"] = """{ "ui-ok": "Tak", "ui-ok": "Nie" }""";
        content.Languages.Remove("Thai");

        var faults = ContentCheck.Run(content, () =>
            Assets.AddTemplate("Templates/OakStoolPrefab", () => throw new InvalidOperationException("It wobbles")));

        string[] expected =
        [
            .. Spoilt.Select(fault => fault.Fault), "no item \"thatch\"", "It wobbles", "no item \"anvil\"",
            "no template \"Riddle\"", "no sound \"gong\"", "no sprite \"owl\"", "no text \"ui-motto\"",
            "nothing uses \"spare\"", "German: \"ui-off\" is missing", "German: \"ui-jein\" is extra",
            "German: \"ui-yes\" is empty", "German: \"ui-ok\" has other placeholders", "German: no font has U+0378",
            "Polish: \"ui-ok\" is missing", "Thai has no file",
        ];
        Assert.DoesNotContain(expected, fault => !faults.Exists(reported => reported.Contains(fault)));
    }

    private static string Finishing(string item) => $"{{'task_id': 'garbage', "
        + $"'task_type': 'change_room_surface_item', 'required_item': '{item}', 'required_count': 1}}";

    private static string Placing(string item, int count) =>
        $"{{'task_id': '{item}', 'task_type': 'place_item', 'required_item': '{item}', 'required_count': {count}}}";
}
