using System.Globalization;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.World.Placeables;

/// <summary>The ghost of an item that follows the player's aim, shows whether it fits, and buys it on use.</summary>
public abstract class ItemPreview : ToolBaseController
{
    protected const float GridStep = 0.05f;

    private const float TickSeconds = 0.1f;
    private const float Reach = 5;

    private Color[] _defaultMaterialColors = [];
    private float _timer;
    private bool _freePlace;

    public static Color InvalidTemplateColor => new(1, 0, 0);

    /// <summary>The material slots that turn red where the item cannot go.</summary>
    public IReadOnlyList<MaterialLink> MaterialsToColor { get; set; } = [];

    /// <summary>
    /// Those of the slots that show the colour of the item's paint where it can go, as the placed item does.
    /// </summary>
    public IReadOnlyList<MaterialLink> PaintedParts { get; set; } = [];

    protected virtual int AimMask => Layers.AllBut(Layers.IgnoredByRays, Layers.Dirt);

    protected virtual Triggers AimTriggers => Triggers.Ignore;

    public static string GetCurrentPriceFormatText() => "{0}$";

    public override void OnObjectGetFromPull()
    {
        SelectedItem = ItemBase.ItemBaseNull;
        _freePlace = false;
        UpdateTemplateColor(valid: false);
    }

    public void UpdateTemplateColor(bool valid)
    {
        for (var i = 0; i < _defaultMaterialColors.Length; i++)
            MaterialsToColor[i].GetInstanceMaterial().Color = valid ? ColorAsPlaced(i) : InvalidTemplateColor;
    }

    private Color ColorAsPlaced(int slot)
    {
        var link = MaterialsToColor[slot];
        return PaintedParts.Any(part => part.Renderer == link.Renderer && part.Index == link.Index)
            ? SelectedItem.SurfaceProperties.Color
            : _defaultMaterialColors[slot];
    }

    /// <summary>Snaps x and z towards zero.</summary>
    protected static Vector3 Snap(Vector3 point, float step = GridStep) =>
        point - new Vector3(point.X % step, 0, point.Z % step);

    protected static float FloorHeightBelow(float height) =>
        PlayerCareer.CurrentLocation?.FloorsData.LastOrDefault(floor => floor < height, height) ?? height;

    /// <summary>Called ten times a second while the aim meets something.</summary>
    protected abstract void Follow(Hit hit);

    public override void OnInitialize() =>
        _defaultMaterialColors = [.. MaterialsToColor.Select(link => link.GetSharedMaterial().Color)];

    public override void OnItemSet()
    {
        _freePlace = PlayerCareer.IsFreeForJob(SelectedItem);
        ShowHint(false);
    }

    public sealed override void OnManualUpdate(float deltaTime)
    {
        _timer -= deltaTime;
        if (_timer > 0)
            return;

        _timer = TickSeconds;
        var aim = PlayerWorldInteractionController;
        if (aim.RaycastInCenterCameraIgnorePlayer(out var hit, Reach, AimMask, AimTriggers))
            Follow(hit);
    }

    protected void ShowPrice(bool show) => ShowHint(show, string.Format(
        CultureInfo.InvariantCulture, GetCurrentPriceFormatText(),
        _freePlace ? 0 : SelectedItem.BaseProperties.ShopPrice));

    /// <summary>
    /// Pays for a copy unless the current job needs one, and has it placed; its argument says which it was.
    /// </summary>
    protected void Buy(Action<bool> place)
    {
        var isFree = _freePlace;
        if (!isFree && !HardCurrency.Instance.PayPrice(SelectedItem.BaseProperties.ShopPrice, true))
            return;

        place(isFree);
        PlayerWorldInteractionController.SpendPress();
        if (!isFree)
        {
            WorldSounds.Play(WorldSounds.Money);
            return;
        }

        // That may have been the last free copy, and the aim can reach the next place without the hint changing.
        _freePlace = PlayerCareer.IsFreeForJob(SelectedItem);
        ShowPrice(true);
    }
}
