using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Game.Publisher;

/// <summary>A host that notes its calls and answers registrations as a test tells it to.</summary>
public sealed class ScriptedHost : IHost
{
    public List<string> Calls { get; } = [];

    /// <summary>The answer to a registration by its method; others get none.</summary>
    public Dictionary<string, string> Answers { get; } = [];

    public bool IsBroken { get; set; }

    public void Call(string method, IReadOnlyList<string> arguments)
    {
        if (IsBroken)
            throw new InvalidOperationException("The host has crashed.");
        Calls.Add(string.Join(' ', arguments.Prepend(method)));
        if (Answers.TryGetValue(method, out var answer))
            Runtime.Current.Post(arguments[0], arguments[1], answer);
    }
}

/// <summary>
/// A test of the publisher's components in small scenes, under a scripted host unless another is given.
/// </summary>
public abstract class PublisherTest(IHost? host = null) : EngineTest(new Platform { Host = host ?? new ScriptedHost() })
{
    protected static string? LoadedScene => SceneLoader.Loaded?.Name;

    protected ScriptedHost Host => Assert.IsType<ScriptedHost>(Runtime.Platform.Host);

    protected static SceneObject Button(string name, float x = 0) =>
        new SceneObject(name) { LocalPosition = new Vector3(x, 0, 0) }.With(new Widget(), new Touchable());

    protected static void RegisterScenes(params string[] names) =>
        Array.ForEach(names, name => SceneLoader.Register(new SceneRecipe(name, () => [])));

    protected SceneObject Show(params SceneObject[] pieces)
    {
        var canvas = Scene.Add(new SceneObject("Canvas").With(new UiRoot()).Holding(pieces));
        Step();
        return canvas;
    }

    protected void Click(SceneObject button)
    {
        var point = button.Require<Widget>().ScreenArea.Centre;
        InputFeed.Touch(0, TouchStage.Down, point);
        InputFeed.Touch(0, TouchStage.Lifted, point);
        Step(3);
    }

    protected void ReportWatchedVideo()
    {
        Runtime.Post("ADSS", "RVCallBack");
        Step(2);
    }
}
