namespace FreshCoat.Game.Player.Hud;

/// <summary>Which controls the HUD shows for what the player holds.</summary>
public enum PlayerControlsMode { Off, EmptyHands, MeleeItem, ConstructionItem, InteriorPlacerItem }
