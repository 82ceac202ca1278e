using FreshCoat.Engine.Localization;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Player.Tools;

/// <summary>The pooled component on a model that is held in the hands or that follows the player's aim.</summary>
public abstract class ToolBaseController : Component, IPoolObject
{
    public SceneObject CachedTransform => Owner;

    /// <summary>The item that the tool or the preview works with.</summary>
    public ItemBase SelectedItem { get; protected set; } = ItemBase.ItemBaseNull;

    public PlayerWorldInteractionController PlayerWorldInteractionController
    {
        get => field ?? throw new InvalidOperationException($"\"{Owner}\" has not been initialised.");
        private set;
    }

    /// <summary>Shows the localised text of a key beside the crosshair, or hides the hint.</summary>
    public static void ShowHint(bool show, string message = "") =>
        Announce(show ? "ShowInteractionHint" : "HideInteractionHint", show ? Translations.Get(message) : null);

    /// <summary>The hint key that names the tool which an object with these flags needs.</summary>
    public static string GetHintMessageWhenCantInteract(int interactType)
    {
        const int anyFinish = BaseItemController.PaintRollerSurfaceHands | BaseItemController.WallpapersHands
            | BaseItemController.TileHands;

        if ((interactType & anyFinish) == anyFinish)
            return "ui-hint_need_wallpapers_or_paint_or_tile";
        if ((interactType & BaseItemController.PuttyKnifeSurfaceHands) != 0)
            return "ui-hint_need_putty";
        return (interactType & BaseItemController.MopHands) != 0 ? "ui-hint_need_mop" : "";
    }

    public void Initialize()
    {
        PlayerWorldInteractionController = LevelManager.Instance.GameplayManager.Player.WorldInteractionController;
        OnInitialize();
    }

    public void SetSelectedItem(ItemBase item)
    {
        SelectedItem = item;
        OnItemSet();
    }

    public void ManualUpdate(float deltaTime) => OnManualUpdate(deltaTime);

    public SceneObject GetCachedTransform() => Owner;

    /// <summary>Called when the model goes into the pool.</summary>
    public virtual void OnObjectPulled() { }

    /// <summary>Called when the model comes out of the pool, and right after it is made.</summary>
    public virtual void OnObjectGetFromPull() { }

    public virtual void OnItemSet() { }

    public virtual void OnInitialize() { }

    public virtual void OnManualUpdate(float deltaTime) { }

    protected static void ShowProgress(float progress) => Announce("UpdateInteractProgress", progress);

    private static void Announce(string name, object? data) => UiEventsBroadcaster.Instance.Publish(
        UiEventType.InteractWithObject, new UiEventBase(UiEventType.InteractWithObject, name, data));
}
