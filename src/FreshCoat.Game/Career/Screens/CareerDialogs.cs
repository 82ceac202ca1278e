using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>Opens the dialogs in which the player decides about houses and jobs, and acts on the answers.</summary>
public static class CareerDialogs
{
    /// <summary>Offers what can be done with a house; <paramref name="answered"/> follows the action.</summary>
    public static void OfferHouse(RealtyHouseController house, Action answered)
    {
        var wasOwned = house.IsPlayerOwner();
        Ask("HouseInteractionDialogView", About(house, DialogTypeOf(house)), code =>
        {
            if (house.IsPlayerOwner() == wasOwned)
                Act(house, code);
            answered();
        });
    }

    public static void OfferWork(WorkLocationController job) =>
        Ask("WorkInteractionDialogView", About(job, WorkInteractionDialogType.Ok), code =>
        {
            if (code == CloseCodes.GoToWork)
                job.GoToWorkLocation();
        });

    /// <summary>Goes home; at a job it asks first, and pays what has been earned.</summary>
    public static void LeaveWork() => LeaveWorkFor(PlayerCareer.Realty.GetPlayerDefaultHouse());

    private static void LeaveWorkFor(RealtyHouseController house)
    {
        if (PlayerCareer.CurrentQuest is null)
        {
            house.GoToHouse();
            return;
        }

        var wasOwned = house.IsPlayerOwner();
        Ask("LeavingWorkDialogView", new() { [ShowParameters.Depth] = ShowParameters.TopDialogDepth }, code =>
        {
            if (code != CloseCodes.LeaveWork || house.IsPlayerOwner() != wasOwned)
                return;
            PlayerCareer.Quests.EndCurrentQuest();
            house.GoToHouse();
        });
    }

    private static HouseInteractionDialogType DialogTypeOf(RealtyHouseController house) =>
        house.IsPlayerInside() ? HouseInteractionDialogType.Empty
        : !house.IsPlayerOwner() ? HouseInteractionDialogType.OnlyBuy
        : house.IsPlayerCanSellIt() ? HouseInteractionDialogType.GoOrSell
        : HouseInteractionDialogType.OnlyGo;

    private static void Act(RealtyHouseController house, string code)
    {
        if (code == CloseCodes.GoToHouse)
            LeaveWorkFor(house);
        else if (code == CloseCodes.SellHouse)
            house.SellHouse();
        else if (code == CloseCodes.BuyHouse)
            house.BuyHouse();
    }

    private static ShowParameters About(object model, Enum dialogType) => new()
    {
        [ShowParameters.Depth] = ShowParameters.DialogDepth,
        [ShowParameters.DialogType] = dialogType,
        [ShowParameters.HouseController] = model,
    };

    // Dialogs outlive a trip, and an answer given for one place means nothing in another. A trip changes the
    // location as it begins and the screen as it ends, so that a return to the same place is told apart too.
    private static void Ask(string dialog, ShowParameters parameters, Action<string> answered)
    {
        var askedAt = Whereabouts();
        DisplayManager.Instance.ShowDialogView(dialog, parameters, code =>
        {
            if (Whereabouts() == askedAt)
                answered(code);
        });
    }

    private static (GameLocation?, UiBaseScreenView?) Whereabouts() =>
        (PlayerCareer.CurrentLocation, DisplayManager.Instance.GetCurrentScreenView());
}
