/*
 * Checks how the game's JSON documents are read when a member has an unexpected kind. Each case
 * replaces one document in a set of small valid ones, has them read by ReadAll, and compares the
 * errors left behind. A bad entry inside a section is skipped with an error, whereas a bad section
 * stops the start with an exception.
 */
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Tests.Game.Framework;

public sealed class ConfigurationTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so a replaced document does not reach the next
    /// one. The other documents stay valid, which ties the single expected error to the replaced
    /// one.
    /// </summary>
    private readonly Dictionary<string, string> _documents = new()
    {
        ["ScenesData.json"] = """{"villa": {"SceneName": "villa"}}""",
        ["GameLocationsData.json"] = "{}",
        ["Paths.json"] = """{"prefabs": {}, "materials": {}, "sounds": {}}""",
        ["SpritesData.json"] = """{"spritesData": {}}""",
        ["GameColorSchemes.json"] = """{"color_schemes": {}}""",
    };

    [Theory]
    [InlineData("ScenesData", """{"cabin": 42}""", "\"cabin\": it is not an object")]
    [InlineData("ScenesData", """{"cabin": {"SceneName": 42}}""", "\"cabin\": its \"SceneName\" is not a text")]
    [InlineData("ScenesData", """{"cabin": {"SceneType": "GameLevel"}}""", "\"cabin\": it has no \"SceneName\"")]
    [InlineData("GameLocationsData", """{"cabin": {"name": "cabin", "scene": 7, "location_view_data": {}}}""",
        "\"cabin\": its \"scene\" is not a text")]
    [InlineData("Paths", """{"prefabs": {"Chair": 3}, "materials": {}, "sounds": {}}""", "\"Chair\": it is not a text")]
    [InlineData("SpritesData", """{"spritesData": {"mop": "mop"}}""", "\"mop\": it is not an object")]
    [InlineData("GameColorSchemes", """{"color_schemes": {"default": []}}""", "\"default\": it is not an object")]
    public void AMemberOfAnotherKindIsBlamedOnItsOwnDocumentAndSkipped(string document, string text, string blame)
    {
        var file = $"{document}.json";
        _documents[file] = text;

        ReadAll();

        // The first case, for example, must give: ScenesData.json: skipped "cabin": it is not an
        // object. The exact list also proves that reading went on without an exception.
        Assert.Equal([$"{file}: skipped {blame}."], TakeErrors());
    }

    [Fact]
    public void ASectionOfAnotherKindStopsTheStartByName()
    {
        _documents["Paths.json"] = """{"prefabs": [], "materials": {}, "sounds": {}}""";

        var stop = Assert.Throws<CannotRunException>(ReadAll);

        // The player's message names the file alone; the section at fault, "prefabs", is named in
        // the logged error.
        Assert.Equal("The game's file \"Paths.json\" is damaged; install the game again.", stop.Message);
        Assert.Equal(["Paths.json: \"prefabs\" is not an object"], TakeErrors());
    }

    /// <summary>
    /// The references come first, since they hold the documents for the readers after them. The two
    /// managers assigned to a discard are made for the reading their constructors do.
    /// </summary>
    private void ReadAll()
    {
        var references = new ReferencesManager(_documents);
        new AssetResourcesManager().Initialize(references);
        Scene.Add("Scenes").Add<GameScenesManager>().Initialize();
        _ = new GameLocationsManager();
        _ = new AtlasManager();
        GameColorSchemesData.Initialize(references.GetDocument(ReferencesNames.GameColorSchemes));
    }
}
