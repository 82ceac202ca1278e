/*
 * Lends a pooled placement preview to the controller while it is active. A derived class calls
 * TakePreview on activation, which also starts the aiming state; that state updates the preview
 * and turns button events into placing or turning it. Deactivation gives the preview back to the
 * pool.
 */
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>An item controller that lets a placement preview follow the aim and carries the buttons to it.</summary>
public abstract class PreviewItemController<TPreview>(Action<TPreview> place) : BaseItemController
    where TPreview : ItemPreview
{
    private ItemBase _previewed = ItemBase.ItemBaseNull;

    /// <summary>The preview in use; null while the controller is inactive.</summary>
    public TPreview? Preview { get; private set; }

    protected override PlayerControlsMode ControlsMode => PlayerControlsMode.ConstructionItem;

    protected TPreview? TakePreview(ItemBase item)
    {
        (_previewed, Preview) = (item, PreviewPool.GetTemplateController<TPreview>(item));
        // Without a preview the state machine is left as it was, and the null result tells the
        // caller to skip its own setup.
        if (Preview is not null)
            ActionFsm.GoTo(new AimingState(Preview, place));
        return Preview;
    }

    protected override void OnDeactivate()
    {
        // The pool needs the item as well as its preview, hence the remembered pair. Clearing
        // Preview afterwards keeps a second deactivation from returning it twice.
        if (Preview is not null)
            PreviewPool.PushTemplateToPull(_previewed, Preview);
        Preview = null;
    }

    private sealed class AimingState(TPreview preview, Action<TPreview> place) : ItemControllerState
    {
        public override void Update(float deltaTime) => preview.ManualUpdate(deltaTime);

        public override void ReceiveNewEvent(string name, object? data)
        {
            // Only a PlacementPreview can be turned; for other previews the rotation events match
            // no case, as does data of the wrong type.
            switch (name, data, preview)
            {
                case (PlayerEvents.StartUse, _, _):
                    place(preview);
                    break;
                case (PlayerEvents.RotateTemplate, bool clockwise, PlacementPreview turnable):
                    turnable.RotateClampedToMainCardinals(clockwise);
                    break;
                case (PlayerEvents.RotateTemplateByAngle, float degrees, PlacementPreview turnable):
                    turnable.Rotate(degrees);
                    break;
            }
        }
    }
}
