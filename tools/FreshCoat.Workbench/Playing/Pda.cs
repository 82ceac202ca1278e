/*
 * Does errands on the PDA, such as shopping, taking jobs and dealing in houses, through clicks and
 * the wheel alone. An errand usually runs in a fixed order: Open raises the PDA and shows a tab,
 * Pick clicks a row in its list, Answer deals with the dialog that this brings up, and a last wait
 * checks the game's own state for the result. Nothing about the PDA is remembered between calls;
 * whether it is up is read from what the player holds.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Items.Shop;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Workbench.Playing;

/// <summary>The scripted player's use of the PDA and of the dialogs that follow from it.</summary>
public sealed class Pda(Controls controls)
{
    private const float FadeSeconds = 0.3f;
    private const float DialogSeconds = 0.5f;

    public static bool IsOpen => Here.Held is PdaItemController;

    /// <summary>Raises the PDA if it is down, and shows a tab.</summary>
    public Pda Open(SelectedPdaCategory tab)
    {
        if (!IsOpen)
            controls.Click("PdaButton");
        var panel = Panel();
        // A tab that is already shown is not clicked, but the wait below still runs, as the PDA
        // may only just have come up.
        if (panel.SelectedCategory != tab)
        {
            // Work has no arm of its own: it and any category not named here end at the work list.
            controls.Click(tab switch
            {
                SelectedPdaCategory.ItemsShop => panel.ItemsShopButton,
                SelectedPdaCategory.InappShop => panel.InappShopButton,
                SelectedPdaCategory.Settings => panel.SettingsViewButton,
                SelectedPdaCategory.Property => panel.PropertyViewButton,
                _ => panel.WorkQuestsViewButton,
            });
        }
        controls.Wait(FadeSeconds);
        return this;
    }

    public void Close()
    {
        if (IsOpen)
            controls.Click(Panel().CloseWindowButton);
        controls.WaitUntil(() => !IsOpen, "the PDA to be put away");
    }

    /// <summary>Takes a good from the shop into the hands; it is paid for when it is used.</summary>
    public void Choose(ItemBase good)
    {
        // With the good already in hand, neither the PDA nor the wait for raising is needed.
        if (Here.Held?.SelectedItem.Item == good)
            return;
        Open(SelectedPdaCategory.ItemsShop);
        var shop = controls.WaitFor<UiItemsShopView>();
        // Clicks the first category whose goods include this one, so that its tile is in the list
        // Pick searches.
        controls.Click(
            shop.CategoryButtons.FirstOrDefault(
                button => InAppPurchasesController.ShopData.GoodsOf(button.ButtonId).Contains(good))
            ?? throw new StuckException($"The shop does not sell \"{good.Id}\"."));
        Pick<ShopSlotView>(tile => tile.SlotItem == good);
        controls.WaitUntil(() => Here.Held?.SelectedItem.Item == good, $"\"{good.Id}\" to come to hand");
        controls.Wait(ScriptedPlayer.RaisingSeconds);
    }

    /// <summary>Takes a job that is on offer, and travels there.</summary>
    public void TakeJob(string id)
    {
        Open(SelectedPdaCategory.Work).Pick<UiWorkLocationItemView>(row => row.Job?.GetTemplate().Id == id);
        Answer<UiWorkInteractionDialogView>(dialog => dialog.GoToWorkButton);
        AwaitArrival(() => PlayerCareer.IsOnWork);
    }

    /// <summary>Takes the pay that has been earned, and travels home.</summary>
    public void LeaveJob()
    {
        Close();
        controls.Click("LeaveWork");
        Answer<UiLeavingWorkDialogView>(dialog => dialog.LeaveButton);
        AwaitArrival(() => !PlayerCareer.IsOnWork);
    }

    public void BuyHouse(string id) => Deal(id, dialog => dialog.BuyButton).Close();

    public void SellHouse(string id) => Deal(id, dialog => dialog.SellButton).Close();

    /// <summary>
    /// Waits for the arrival instead of closing the PDA, and uses the first go button that can be
    /// clicked.
    /// </summary>
    public void GoToHouse(string id) =>
        Deal(id, dialog => dialog.GoButtons.First(Controls.CanClick)).AwaitArrival(() => Here.Name == id);

    /// <summary>Scrolls the shown list with the wheel until a row is in view, and clicks it.</summary>
    public void Pick<TRow>(Predicate<TRow> isWanted) where TRow : Component
    {
        // Any row leads to the list, wanted or not, so at least one has to exist.
        var list = controls.WaitFor<TRow>().Owner.FindAbove<ScrollView>()
            ?? throw new StuckException($"A {typeof(TRow).Name} is in no list.");
        // Scrolls to one end and then back to the other, so the list may start at any position.
        foreach (var notch in (float[])[-1, 1])
        {
            // Ends when a notch no longer moves the list. With shifts of 0, 40, 80 and again 80,
            // rows are sought at 0, 40 and 80; the null lets the first search happen.
            for (Vector2? before = null; before != list.Panel.WindowShift;)
            {
                if (list.Owner.FindAllBelow<TRow>().Find(isWanted) is { } row && Controls.CanClick(row.Owner))
                {
                    controls.Click(row);
                    return;
                }
                before = list.Panel.WindowShift;
                controls.Scroll(list.Owner, notch);
                // The shift is compared after this pause; read too early, it would look like the
                // list's end.
                controls.Wait(DialogSeconds);
            }
        }
        throw new StuckException($"The list has no such {typeof(TRow).Name}.");
    }

    /// <summary>Waits for a dialog, clicks one of its buttons and waits until it has gone.</summary>
    public void Answer<TDialog>(Func<TDialog, SceneObject> button) where TDialog : Component
    {
        var dialog = controls.WaitFor<TDialog>();
        controls.Wait(DialogSeconds);
        // The button is chosen only after the pause, from the dialog as it is by then.
        controls.Click(button(dialog));
        controls.WaitUntil(() => dialog.IsGone, $"the {typeof(TDialog).Name} to close");
    }

    private Pda Deal(string houseId, Func<UiHouseInteractionDialogView, SceneObject> button)
    {
        Open(SelectedPdaCategory.Property).Pick<UiRealtyItemView>(row => row.House?.GetTemplate().Id == houseId);
        Answer(button);
        return this;
    }

    private void AwaitArrival(Func<bool> isThere)
    {
        // IsPlayed comes first, so isThere is not asked before the location is being played.
        controls.WaitUntil(() => Here.IsPlayed && isThere(), "the end of the trip");
        controls.Wait(FadeSeconds);
    }

    private UiPlayerPdaPanel Panel()
    {
        // The pattern fails for a missing panel as well as for a hidden one, so both are waited
        // out.
        controls.WaitUntil(() => Scene.Find<UiPlayerPdaPanel>() is { MainRoot.Active: true }, "the PDA's screen");
        return controls.WaitFor<UiPlayerPdaPanel>();
    }
}
