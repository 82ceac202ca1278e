/*
 * Builds the dialog of paid services as a row of four equal cards, one for each service. Service
 * makes a card and hands out a ServiceButton, the pair of button and price label that the view
 * works with. The remark is not handed out, as it is a fixed part of the card.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using static FreshCoat.Content.Screens.Dialogs.DialogFrame;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Dialogs;

/// <summary>The four paid services; where one has nothing to do, a remark shows in place of its button.</summary>
internal static class ServicesDialog
{
    public static Widget Build()
    {
        // The title runs from 40 to 112 and the subtitle follows at once, down to 164. The title's
        // right inset leaves room for the cross that ClosingAreas adds.
        var frame = new DialogFrame(
            1368, 640,
            Title("services-title").OneLine().Aligned(Spot.Left).FromTop(40, 72, Margin, 112),
            Body("services-subtitle").Tinted(Theme.FaintInk).Aligned(Spot.Left).FromTop(112, 52, Margin, Margin),
            Row(
                Space.Medium,
                Service("leaf", "services-yard_garbage", out var yardGarbage),
                Service("grass", "services-grass", out var grass, "services-grass_unavailable"),
                Service("garbage", "services-house_garbage", out var houseGarbage),
                Service("mop", "services-house_dirt", out var houseDirt)).Pinned(Spot.Bottom, y: Margin));
        return frame.With(new UiPlayerRealtyHelperDialogView
        {
            MainRoot = frame.Root,
            ClosingAreas = frame.ClosingAreas(),
            YardGarbage = yardGarbage,
            Grass = grass,
            HouseGarbage = houseGarbage,
            HouseDirt = houseDirt,
        });
    }

    /// <summary>
    /// The remark is there from the start, beneath the button, which comes later among the children
    /// and covers it; hiding the button is enough to reveal it. The button has no text of its own,
    /// only the price tag on its face.
    /// </summary>
    private static Widget Service(
        string icon, string key, out ServiceButton view, string remark = "services-nothing_to_do")
    {
        var button = TextButton(null, 252, ButtonLook.Gold).Named(key).Pinned(Spot.Bottom, y: Space.Medium);
        button.Face.Holding(PriceTag(196, out var price));
        view = new ServiceButton(button.Owner, price);
        return Plate(Theme.Mist, Space.Medium).Sized(300, 400).Holding(
            Badge(icon, 144, Theme.Accent).Pinned(Spot.Top, y: -Space.Medium),
            Body(key).InBold().FromTop(180, 96, Space.Small, Space.Small),
            Caption(remark).FromBottom(Space.Large, 72, 40, 40),
            button);
    }
}
