namespace FreshCoat.Game.Player.View;

/// <summary>The names of the player-events messages that go from the controls to what the player holds.</summary>
public static class PlayerEvents
{
    public const string StartUse = "StartUse";
    public const string StopUse = "StopUse";

    /// <summary>Carries a bool: true turns to the right.</summary>
    public const string RotateTemplate = "RotateTemplate";

    /// <summary>Carries a float, in degrees.</summary>
    public const string RotateTemplateByAngle = "RotateTemplateByAngle";
}
