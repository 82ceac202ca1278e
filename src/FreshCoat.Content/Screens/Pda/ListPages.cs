/*
 * Builds the widget trees of the PDA's house and job pages and binds each to the view component
 * that drives it. A page holds a scrolling list from List; HouseRow and JobRow build single rows
 * on ListRow, then add their own parts at the right of the row's face. Jobs also lays a card for
 * the current job and one for a lack of offers over its list, both inactive when built. Inner
 * widgets reach the views through out parameters, so a tree has to be built before its view.
 */
using FreshCoat.Content.Screens.Dialogs;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Pda;

/// <summary>The PDA's pages of houses and of jobs, and their rows.</summary>
internal static class ListPages
{
    private const float CellWidth = Tablet.PageWidth;
    /// <summary>
    /// The height a row takes up in the list; its card is 20 shorter, 216, which leaves a gap
    /// between neighbours.
    /// </summary>
    private const float CellHeight = 236;
    /// <summary>
    /// Leaves 16 above and below in the card of 216, the same as the photo's inset from the left.
    /// </summary>
    private const float PhotoHeight = 184;
    private const float TextLeft = 320;
    /// <summary>
    /// Keeps the text clear of the tag, which is 320 wide and 32 in from the right edge: it reaches
    /// 352, so 32 remain.
    /// </summary>
    private const float TextRight = 384;

    public static Widget Houses() => Layer("Page", List(out var list)).As(out var page)
        .With(new UiRealtyView { MainRoot = page.Owner, ScrollList = list });

    public static Widget HouseRow()
    {
        var row = ListRow(out var photo, out var name, out var description);
        row.Face.Holding(Tag(320, out var price).Pinned(Spot.Right, -Space.Large));
        return row.With(new UiRealtyItemView
        {
            MainRoot = row.Owner,
            Summary = new HouseSummary(photo, name, description),
            PriceLabel = price,
            PlayerInsideColor = Theme.Accent,
            PlayerPropertyColor = Theme.Success,
            DefaultColor = Theme.GoldInk,
        });
    }

    /// <summary>
    /// ListRoot is the whole frame with its scroll bar, ScrollList the component within it. The two
    /// cards come after the list and so are drawn over it.
    /// </summary>
    public static Widget Jobs() => Layer(
        "Page", List(out var list).As(out var offers), CurrentJob(out var current), NoOffers(out var placeholder))
        .As(out var page)
        .With(new UiWorkLocationsView
        {
            MainRoot = page.Owner,
            ScrollList = list,
            ListRoot = offers.Owner,
            CurrentWorkView = current,
            Placeholder = placeholder,
        });

    public static Widget JobRow()
    {
        var row = ListRow(out var photo, out var name, out var description);
        row.Face.Holding(
            Tag(320, out var reward).Pinned(Spot.Right, -Space.Large, Space.Medium),
            Icon("person", Space.Large, Theme.FaintInk).Pinned(Spot.Right, -312, -50),
            Caption().OneLine().Aligned(Spot.Left).Sized(272, 40)
                .Pinned(Spot.Right, -Space.Large, -50).As(out var owner));
        return row.With(new UiWorkLocationItemView
        {
            MainRoot = row.Owner,
            Summary = new JobSummary(photo, name, description),
            OwnerNameLabel = owner,
            RewardLabel = reward.Tinted(Theme.GoldInk).Set(label => label.FontSize = TextSize.Title),
        });
    }

    /// <summary>The progress of a job, with a mark where its pay begins.</summary>
    public static Widget JobProgress(float width, out UiCurrentWorkProgressWidget view) => Group(
        "Progress",
        Body("work-progress").InBold().Aligned(Spot.Left).FromTop(0, Space.Huge),
        ProgressBar(width, Space.Large, out var fill).Pinned(Spot.Top, y: -60).Holding(
            Pill(Theme.Ink).Sized(6, Space.Huge).At(width * (WorkQuest.LeastPaidProgress - 0.5f), 0)
                .Holding(Coin(40).At(0, 40))),
        Caption("work-pay_rule").Aligned(Spot.Left).FromBottom(0, 40))
        .Sized(width, 148).As(out var group)
        .With(view = new UiCurrentWorkProgressWidget { MainRoot = group.Owner, FillSprite = fill });

    private static Widget List(out EndlessScrollListWrapper list)
    {
        var frame = ScrollList(CellWidth, Tablet.PageHeight, out var view);
        // The wrapper goes on the object that carries the scroll view, not on the returned frame,
        // which also holds the bar.
        list = view.Owner.Add(new EndlessScrollListWrapper { CellWidth = CellWidth, CellHeight = CellHeight });
        return frame;
    }

    private static Button ListRow(out Sprite photo, out Label name, out Label description) => CardButton(
        CellWidth - Space.Large, CellHeight - 20,
        Photo.Framed(PhotoHeight, out photo).Pinned(Spot.Left, Space.Small),
        Body().InBold().OneLine().Aligned(Spot.Left).FromTop(Space.Medium, 52, TextLeft, TextRight).As(out name),
        Caption().Aligned(Spot.TopLeft).Stretched(TextLeft, 80, TextRight, Space.Small).As(out description));

    /// <summary>
    /// The label is 72 high, enough for the title size that callers may set: 50 times the 1.4 that
    /// Text allows a line is 70.
    /// </summary>
    private static Widget Tag(float width, out Label label) => Pill(Theme.Mist).Sized(width, 80)
        .Holding(Body().InBold().OneLine().Stretched(Space.Medium, 4, Space.Medium, 4).As(out label));

    private static Widget CurrentJob(out UiCurrentWorkView view)
    {
        const float Margin = Space.Huge;
        const float Left = 588;
        // From the top, the caption spans 48 to 88, the title 92 to 164, the description 176 to
        // 376 and the progress 424 to 572; a change to one height has to move those below it.
        var card = Card(CellWidth - Space.Large, Tablet.PageHeight - Space.Medium).Hidden().Holding(
            Photo.Framed(HouseSummary.IconHeight, out var photo).Pinned(Spot.TopLeft, Margin, -Margin),
            Caption("work-current").InBold().Tinted(Theme.Accent).Aligned(Spot.Left).FromTop(Margin, 40, Left, Margin),
            Title().Aligned(Spot.Left).FromTop(92, 72, Left, Margin).As(out var name),
            Body().Tinted(Theme.FaintInk).Aligned(Spot.TopLeft).FromTop(176, 200, Left, Margin).As(out var description),
            JobProgress(CellWidth - Space.Large - 2 * Margin, out var progress).Pinned(Spot.Top, y: -424),
            TextButton("work-leave", 420, icon: "leave").Pinned(Spot.BottomRight, -Margin, Margin)
                .Controlled(out var leave));
        // The assignment inside the call gives the out parameter the same instance that is added
        // to the card.
        return card.With(view = new UiCurrentWorkView
        {
            MainRoot = card.Owner,
            Summary = new JobSummary(photo, name, description),
            Progress = progress,
            LeaveButton = leave,
        });
    }

    private static Widget NoOffers(out UiWorkEmptyPlaceholderView view)
    {
        // From the top, the badge spans 48 to 208, the title 232 to 304, the text 312 to 364 and
        // the countdown's tag 400 to 480, which leaves 80 below.
        var card = Card(860, 560).Hidden().Holding(
            DialogFrame.Badge("clock", 160, Theme.Accent).Pinned(Spot.Top, y: -Space.Huge),
            Title("work-no_offers").FromTop(232, 72, Space.Huge, Space.Huge),
            Body("work-next_offers").Tinted(Theme.FaintInk).FromTop(312, 52, Space.Huge, Space.Huge),
            Tag(360, out var countdown).Pinned(Spot.Bottom, y: 80));
        countdown.Tinted(Theme.Accent).FontSize = TextSize.Title;
        return card.With(view = new UiWorkEmptyPlaceholderView { MainRoot = card.Owner, CountdownLabel = countdown });
    }
}
