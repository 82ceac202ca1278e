/*
 * Builds the dialogs for a house, for a job on offer and for leaving a job. The first two share
 * Offer, which lays out photo, name, description and a stack of alternative actions; a dictionary
 * then tells the view which object belongs to which state. Leaving a job has a layout of its own,
 * with progress and result. All three let the frame add the closing cross while the view is being
 * filled in, before With assembles the layer.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Content.Screens.Pda;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using static FreshCoat.Content.Screens.Dialogs.DialogFrame;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Dialogs;

/// <summary>The dialogs about a house, about taking a job, and about leaving one.</summary>
internal static class OfferDialogs
{
    /// <summary>
    /// Keeps the texts clear of the framed photo at the left; a wider photo needs a larger value.
    /// </summary>
    private const float TextLeft = 588;
    private const float ButtonWidth = 440;

    public static Widget House()
    {
        // One widget for each state of the dialog. OnlyGo and GoOrSell each need a go button of
        // their own, as a widget sits in one place of the tree, and so the view receives both in
        // GoButtons.
        Dictionary<HouseInteractionDialogType, Widget> variants = new()
        {
            [HouseInteractionDialogType.Empty] = Remark("place", "you_are_in_this_house", Theme.Accent),
            [HouseInteractionDialogType.OnlyGo] = GoButton().As(out var onlyGo),
            [HouseInteractionDialogType.GoOrSell] = Row(
                Space.Medium, PriceButton("house-sell", out var sellPrice).As(out var sell), GoButton().As(out var go)),
            [HouseInteractionDialogType.OnlyBuy] = PriceButton("house-buy", out var buyPrice).As(out var buy),
        };
        var frame = Offer(variants.Values, out var photo, out var name, out var description);
        // ClosingAreas does more than read: it puts a cross on the card at each call, so call it
        // once for a frame.
        return frame.With(new UiHouseInteractionDialogView
        {
            MainRoot = frame.Root,
            ClosingAreas = frame.ClosingAreas(),
            Summary = new HouseSummary(photo, name, description),
            Variants = variants.ToDictionary(variant => variant.Key, variant => variant.Value.Owner),
            GoButtons = [onlyGo.Owner, go.Owner],
            SellButton = sell.Owner,
            SellPriceLabel = sellPrice,
            BuyButton = buy.Owner,
            BuyPriceLabel = buyPrice,
        });
    }

    public static Widget Job()
    {
        var go = TextButton("work-go", ButtonWidth, icon: "work");
        // Takes the place of the go button when the money does not suffice; both are built, and
        // the view picks by the keys in Variants.
        var tooPoor = Remark("warning", "work-money_required", Theme.Danger);
        var frame = Offer([go, tooPoor], out var photo, out var name, out var description);
        return frame.With(new UiWorkInteractionDialogView
        {
            MainRoot = frame.Root,
            ClosingAreas = frame.ClosingAreas(),
            Summary = new JobSummary(photo, name, description),
            Variants = new Dictionary<WorkInteractionDialogType, SceneObject>
            {
                [WorkInteractionDialogType.Ok] = go.Owner,
                [WorkInteractionDialogType.MoneyRequirement] = tooPoor.Owner,
            },
            GoToWorkButton = go.Owner,
        });
    }

    public static Widget LeaveJob()
    {
        // Named because the progress block has to be told its width, which is the card's without
        // both margins.
        const float Width = 1000;
        var frame = new DialogFrame(
            Width, 600,
            Title().OneLine().Aligned(Spot.Left).FromTop(40, 72, Margin, 112).As(out var place),
            ListPages.JobProgress(Width - 2 * Margin, out var progress).Pinned(Spot.Top, y: -136),
            Plate(Theme.Gold.WithAlpha(0.18f), Space.Medium).FromTop(316, 112, Margin, Margin)
                .Holding(Body().InBold().Stretched(Space.Small).As(out var result)),
            Row(
                Space.Medium,
                TextButton("work-stay", ButtonWidth, ButtonLook.Quiet).As(out var stay),
                TextButton("work-leave", ButtonWidth, icon: "leave").As(out var leave)).Pinned(Spot.Bottom, y: Margin));
        // The stay button joins the veil and the cross as a closing area, so staying is the same
        // as closing the dialog and needs no handler of its own.
        return frame.With(new UiLeavingWorkDialogView
        {
            MainRoot = frame.Root,
            ClosingAreas = [.. frame.ClosingAreas(), stay.Owner],
            PlaceNameLabel = place,
            ResultLabel = result,
            Progress = progress,
            LeaveButton = leave.Owner,
        });
    }

    /// <summary>
    /// The actions are pinned to the same corner and overlap, so no more than one should be visible
    /// at a time. The right inset of 104 keeps the name clear of the closing cross.
    /// </summary>
    private static DialogFrame Offer(
        IEnumerable<Widget> actions, out Sprite photo, out Label name, out Label description) => new(
        1320, 560,
        Photo.Framed(HouseSummary.IconHeight, out photo).Pinned(Spot.TopLeft, Margin, -Margin),
        Title().Aligned(Spot.Left).FromTop(Margin, 80, TextLeft, 104).As(out name),
        Body().Tinted(Theme.FaintInk).Aligned(Spot.TopLeft).FromTop(140, 236, TextLeft, Margin).As(out description),
        Layer("Actions", actions.Select(action => action.Pinned(Spot.BottomRight, -Margin, Margin))));

    private static Button GoButton() => TextButton("house-go", ButtonWidth, icon: "house");

    /// <summary>
    /// The price tag is laid over the right end of the face, so it moves with the button. The
    /// caption stops 256 from the right: 220 for the tag, and 36 for the gaps around it.
    /// </summary>
    private static Button PriceButton(string key, out Label price)
    {
        var button = TextButton(key, 520, ButtonLook.Gold);
        button.Caption.Stretched(Space.Medium, Space.Tiny, 256, Space.Tiny);
        button.Face.Holding(PriceTag(220, out price).Pinned(Spot.Right, -Space.Small));
        return button;
    }

    /// <summary>
    /// As wide as the card from Offer between its margins, so 1320 has to change in both places.
    /// </summary>
    private static Widget Remark(string icon, string key, Color color) =>
        Plate(color.WithAlpha(0.12f), Space.Medium).Sized(1320 - 2 * Margin, 88).Holding(
            Icon(icon, Space.Huge, color).Pinned(Spot.Left, Space.Medium),
            Body(key).InBold().Tinted(color).Aligned(Spot.Left).Stretched(88, Space.Tiny, Space.Medium, Space.Tiny));
}
