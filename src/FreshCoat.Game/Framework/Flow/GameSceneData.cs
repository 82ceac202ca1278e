using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>What a scene is for; only a game level is played.</summary>
public enum GameSceneType { Core, GameLevel, GlobalWorld }

/// <summary>One record of the scene table.</summary>
public sealed class GameSceneData(JsonObject json)
{
    /// <exception cref="ConfigurationException">The record has no name.</exception>
    public string SceneName { get; } = ConfigurationEntries.RequireText(json, "SceneName");

    public GameSceneType SceneType { get; } = json.GetStringField("SceneType") switch
    {
        "Core" => GameSceneType.Core,
        "GlobalWorld" => GameSceneType.GlobalWorld,
        _ => GameSceneType.GameLevel,
    };
}
