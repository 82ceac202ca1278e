/*
 * Times the work of a tool on the surface and ends it in a new finish. StartInteract fixes the
 * duration and remembers the item, Interact advances the timer, and then either FinishInteract
 * applies the item through SetState or CancelInteract puts the old colour back. Reaching full
 * progress does not end the work by itself; FinishInteract has to be called. The colour to go back
 * to, _sourceColor, is also renewed by SetState whenever it applies a material.
 */
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.House;

public sealed partial class InteractiveSurface
{
    private const float ShortestPaintTime = 0.1f;
    private const float TilingTime = 3.5f;

    private const int PaintRoller = BaseItemController.PaintRollerSurfaceHands;
    private const int PuttyKnife = BaseItemController.PuttyKnifeSurfaceHands;
    private const int Wallpapers = BaseItemController.WallpapersHands;
    private const int Tiles = BaseItemController.TileHands;

    private readonly WorkTimer _timer = new();
    private ItemBase? _toolItem;
    private Color? _sourceColor;
    private Color _targetColor;
    private bool _isInteractNow;

    /// <summary>Seconds to putty or paper the surface, and to paint one square metre of it.</summary>
    public float InteractTime { get; init; } = 1;

    /// <summary>The longest that painting takes, in seconds.</summary>
    public float MaxInteractTime { get; init; } = 5;

    /// <summary>The flag of the tool that aims at the surface; the tool writes it before it asks for a hint.</summary>
    public int CurrentInteractionType { get; set; }

    /// <summary>
    /// Bare brick takes only putty, so tiles aimed at it are not accepted, while a surface with
    /// holes can be puttied or covered outright. The range arm relies on the order of the
    /// SurfaceState values.
    /// </summary>
    public int InteractiveType => CurrentSurfaceState switch
    {
        SurfaceState.Brick => PuttyKnife,
        SurfaceState.WithHoles => PuttyKnife | PaintRoller | Wallpapers | Tiles,
        >= SurfaceState.Putty and <= SurfaceState.Carpet => PaintRoller | Wallpapers | Tiles,
        _ => BaseItemController.NotInteractive,
    };

    /// <summary>
    /// Only paint over paint fades gradually; any other finish keeps its old material until
    /// SetState replaces it, and fading would merely tint that.
    /// </summary>
    private bool IsRepainting => IsWorkedWith(PaintRoller) && CurrentSurfaceState == SurfaceState.Paint
        && _toolItem?.SurfaceProperties.SurfaceType == SurfaceState.Paint;

    public string GetHint(int interactionType) =>
        Accepts(PaintRoller) ? "ui-hint_to_paint"
        : Accepts(Wallpapers) ? "ui-hint_to_stick_wallpaper"
        : Accepts(Tiles) ? "ui-hint_put_the_tiles"
        : Accepts(PuttyKnife) || CurrentSurfaceState == SurfaceState.Brick ? "ui-hint_to_putty"
        : "";

    public void StartInteract(float coefficient, int interactionType, ItemBase? data)
    {
        _isInteractNow = true;
        CurrentInteractionType = interactionType;
        var duration = IsWorkedWith(PaintRoller) ? PaintTime() : IsWorkedWith(Tiles) ? TilingTime : InteractTime;
        _timer.Start(duration, coefficient);
        if (data is null)
            return;

        _toolItem = data;
        if (!IsWorkedWith(PaintRoller))
            return;

        _sourceColor = MeshFilter.MaterialAt().Color;
        if (data.SurfaceProperties.Initialized)
            _targetColor = data.SurfaceProperties.Color;
        else
            Log.Error($"You try apply item without surface proterties with name: {data.Id}");
    }

    public float Interact(float deltaTime)
    {
        var progress = _timer.Advance(deltaTime);
        // At a progress of 0.25 the surface is a quarter of the way to the new colour; from 1 on,
        // the final look is left to SetState. Progress below zero shows the old colour.
        if (progress < 1 && IsRepainting && _sourceColor is { } source)
            MeshFilter.OwnMaterial().Color = Color.Mix(source, _targetColor, Math.Max(progress, 0));
        return progress;
    }

    public void FinishInteract()
    {
        _isInteractNow = false;
        // SetState publishes SurfaceChanged, on which HouseManager marks the house for saving.
        if (_toolItem is not null)
            SetState(_toolItem, notifyOnChanged: true);
        _toolItem = null;
    }

    public void CancelInteract()
    {
        if (_isInteractNow && _sourceColor is { } source)
            MeshFilter.OwnMaterial().Color = source;
        _isInteractNow = false;
    }

    private float PaintTime()
    {
        // With an InteractTime of 1 and a limit of 5, 3 square metres take 3 seconds, 12 take 5
        // and 0.02 take 0.1; without a baker the area counts as 1.
        var area = TileSurfaceBaker?.GetGrid().GetSurfaceArea() ?? 1;
        return Math.Min(Math.Max(InteractTime * area, ShortestPaintTime), MaxInteractTime);
    }

    private bool IsWorkedWith(int tool) => BitmaskHelper.IsSet(CurrentInteractionType, tool);

    private bool Accepts(int tool) => IsWorkedWith(tool) && BitmaskHelper.IsSet(InteractiveType, tool);
}
