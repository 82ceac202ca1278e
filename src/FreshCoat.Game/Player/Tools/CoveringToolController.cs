/*
 * Judges whether the held covering can go on the surface in view, and takes the payment when the
 * work is finished. Judge refuses with the first reason that applies or goes on to Offer, which
 * shows the price. Finish charges before it completes the surface, so a failed payment leaves the
 * surface undone. Both read Price, which depends on the cached _isFree.
 */
using System.Globalization;
using FreshCoat.Engine.Localization;
using FreshCoat.Game.Career;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.Tools;

/// <summary>Applies the held covering and pays for each finished surface, unless the job supplies it.</summary>
public abstract class CoveringToolController(int flag, string alreadyAppliedHint) : SurfaceToolController
{
    /// <summary>
    /// Cached answer of PlayerCareer.IsFreeForJob, renewed when an item is set and after each free
    /// surface.
    /// </summary>
    private bool _isFree;

    public bool IsEnoughMoney { get; private set; }

    private int Price => _isFree ? 0 : SelectedItem.BaseProperties.ShopPrice;

    public override void OnItemSet()
    {
        CheckFreePlacingForThisItem();
        if (Owner.FindBelow<MeshView>() is { } view)
            ShowFinish(view, SelectedItem);
    }

    public void CheckFreePlacingForThisItem() => _isFree = PlayerCareer.IsFreeForJob(SelectedItem);

    protected sealed override void OnInertObject()
    {
        IsEnoughMoney = false;
        Forget();
    }

    /// <summary>
    /// The order decides which hint the player sees: open holes are reported before dirt, and dirt
    /// before a covering that is already there. A surface that has holes, none of them open, skips
    /// the last check and can be covered again with the same item.
    /// </summary>
    protected sealed override void Judge(SceneObject seen, IBaseWorldInteractiveObject target)
    {
        IsEnoughMoney = HardCurrency.Instance.GetTotalMoneyAmount() >= Price;
        if (!Accepts(target, flag))
            Refuse(GetHintMessageWhenCantInteract(target.InteractiveType));
        else if (seen.Find<InteractiveSurface>() is not { } surface)
            Refuse("");
        else if (!Suits(SelectedItem, surface))
            Refuse(WrongBuildingPart);
        else if (HasOpenHoles(surface))
            Refuse(FillHolesFirst);
        else if (surface.IsDirty)
            Refuse(CleanFirst);
        else if (!HasHoles(surface) && Wears(surface, SelectedItem))
            Refuse(alreadyAppliedHint);
        else
            Offer(surface);
    }

    protected sealed override void Finish(IBaseWorldInteractiveObject target)
    {
        // A free covering never reaches PayPrice, because the first operand ends the test.
        if (!_isFree && !HardCurrency.Instance.PayPrice(Price, showDialog: true))
        {
            // Left running at full progress, the tool would ask for the money again in every frame.
            SetInteractState(false);
            return;
        }

        target.FinishInteract();
        Release();
        // The job's answer may change once a surface is done, so it is asked again; otherwise the
        // next surface could go by an outdated one.
        if (_isFree)
            CheckFreePlacingForThisItem();
        else
            WorldSounds.Play(WorldSounds.Money);
    }

    private void Offer(InteractiveSurface surface)
    {
        // With a price of 30 and 20 in hand, the hint ends in "30$" and is shown as a refusal, yet
        // CanInteract is set to true. The payment in Finish is then what turns the player down.
        surface.CurrentInteractionType = flag;
        var hint = string.Create(CultureInfo.InvariantCulture, $"{Translations.Get(surface.GetHint(flag))} {Price}$");
        if (IsEnoughMoney)
        {
            Accept(surface, flag, SelectedItem, hint);
        }
        else
        {
            Refuse(hint);
            CanInteract = true;
        }
    }
}
