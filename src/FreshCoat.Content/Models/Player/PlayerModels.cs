/*
 * Registers the templates from which the player and the held items are built. The avatar is put
 * together here: a pivot at eye height carries two cameras and every hand rig. Whatever the hands
 * show passes through InHands, which puts it on the Hands layer. The main camera leaves that layer
 * out and the hands camera sees nothing else, so an object that skips InHands would be drawn as
 * part of the world.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.Tools;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World;

namespace FreshCoat.Content.Models.Player;

/// <summary>The player's own template, and those of everything that the hands hold.</summary>
public static class PlayerModels
{
    public const float EyeHeight = 1.65f;

    private static readonly (string Name, Template Build)[] Held =
    [
        ("MopInHand", CleaningGear.Mop),
        ("VacuumCleanerInHand", CleaningGear.VacuumCleaner),
        ("PaintRollerInHand", DecoratingGear.PaintRoller),
        ("PuttyKnifeInHand", DecoratingGear.PuttyKnife),
        ("WallpaperInHand", DecoratingGear.Wallpaper),
        ("TileInHand", DecoratingGear.Tile),
        ("GrassTrimmerInHand", YardGear.GrassTrimmer),
        ("RakeInHand", YardGear.Rake),
        ("SaleTerminalInHand", Devices.SaleTerminal),
        ("PdaInHand", Devices.Pda),
    ];

    public static void Register()
    {
        // Builders are handed over as delegates, so InHands is applied to the finished tree that a
        // builder returns.
        Assets.AddTemplate("Templates/Player", Avatar);
        foreach (var (name, build) in Held)
            Assets.AddTemplate($"Templates/{name}", () => InHands(build()));
    }

    private static SceneObject Avatar()
    {
        var avatar = new SceneObject("Player") { Layer = Layers.IgnoredByRays };
        var pivot = avatar.AddChild("Camera pivot");
        pivot.LocalPosition = Direction.Up * EyeHeight;
        pivot.AddChild("Main camera").With(
            new Camera { FieldOfView = 62, SeenLayers = Layers.AllBut(Layers.Hands) },
            new GameCameraController { CameraType = GameCameraType.PlayerMain },
            new CameraFogLayer(),
            new PostProcessing());
        // Order 1 and the PreviousCamera backdrop lay the hands over the main camera's picture, so
        // walls close to the player do not cut into them. Near and Far limit what it shows to
        // between 0.05 and 5.
        pivot.AddChild("Hands camera").With(
            new Camera
            {
                Order = 1,
                FieldOfView = 55,
                Near = 0.05f,
                Far = 5,
                SeenLayers = Layers.Only(Layers.Hands),
                Backdrop = Backdrop.PreviousCamera,
            },
            new GameCameraController { CameraType = GameCameraType.PlayerHands });
        // The rigs hang from the pivot beside the cameras, so they tilt with the view.
        pivot.AddChild(InHands(Equipment()));

        return avatar.With(
            new Walker { Radius = 0.28f, Height = 1.82f, StepHeight = 0.25f },
            new PlayerMovementController { CameraPivot = pivot },
            new CameraShaking(),
            new PlayerViewController());
    }

    private static SceneObject Equipment()
    {
        var equipment = new SceneObject("Equipment").Holding(Rigs.All.Select(rig => rig.ToObject()));
        return equipment.With(new PlayerEquipmentViewController());
    }

    private static SceneObject InHands(SceneObject tree)
    {
        tree.SetLayerOfTree(Layers.Hands);
        // Inactive objects are included, because a part that is hidden now would otherwise cast a
        // shadow once it is shown.
        tree.FindAllBelow<MeshView>(includeInactive: true).ForEach(view => view.CastsShadow = false);
        return tree;
    }
}
