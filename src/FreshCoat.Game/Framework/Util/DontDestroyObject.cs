namespace FreshCoat.Game.Framework.Util;

/// <summary>Keeps its root object alive when another scene is loaded.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnCreated() => Owner.SurvivesLoads = true;
}
