/*
 * Builds the job part of the HUD and registers the two templates that fill it. Build makes the
 * fixed block with the leave button, the tally and an empty Rooms group, and hands the view back
 * to the caller as well as attaching it. RoomPanel is the card for one room, with an empty table
 * under its header; TaskRow is one line for such a table. Check makes the completed mark that
 * tally, panel and row each pass to their own view.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Work;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Work;

/// <summary>What the HUD shows at a job: the leave button, the tally of rooms and the current room's tasks.</summary>
public static class WorkHud
{
    private const float PanelWidth = 480;
    private const float HeaderHeight = 96;
    private const float ButtonSide = 88;
    private const float CheckSide = 36;

    public static void Register()
    {
        Assets.AddTemplate("Templates/RoomTasksInfoWidget", RoomPanel);
        Assets.AddTemplate("Templates/RoomTaskItemView", TaskRow);
    }

    /// <summary>A layer of the HUD that keeps to the top left corner.</summary>
    public static Widget Build(out UiLocationCurrentWorkQuestsView view)
    {
        // Used both ways: the tally starts this far to the right of the corner and the rooms this
        // far below it, so both clear the button.
        const float PastButton = ButtonSide + Space.Small;
        var block = Group(
            "Block",
            IconButton("leave", ButtonSide).Named("LeaveWork").Pinned(Spot.TopLeft).As(out var leave),
            Tally(out var tally).Pinned(Spot.TopLeft, PastButton, -Space.Tiny),
            Group("Rooms").Sized(PanelWidth, HeaderHeight).Pinned(Spot.TopLeft, y: -PastButton).As(out var rooms));

        // RoomsInfo and RoomPanelsRoot are the same group here, so hiding the first also hides the
        // panels placed in the second.
        return Layer("WorkQuests", block.Stretched(Space.Large)).With(view = new UiLocationCurrentWorkQuestsView
        {
            MainRoot = block.Owner,
            LeaveWorkButton = leave.Owner,
            LeaveWorkBackground = leave.Background,
            DefaultButtonColor = Theme.Paper,
            TargetButtonColor = ButtonLook.Gold.Ground,
            RoomsInfo = rooms.Owner,
            RoomPanelsRoot = rooms.Owner,
            AllRoomsProgress = tally,
        });
    }

    /// <summary>
    /// The radius of 36 is half the height, which rounds the ends fully. The positive offsets push
    /// the mark a little outside the top right corner.
    /// </summary>
    private static Widget Tally(out AllRoomsProgressWidget view)
    {
        var card = Card(216, 72, radius: 36).Named("RoomTally").Holding(
            Icon("house", 40, Theme.Accent).Pinned(Spot.Left, Space.Medium),
            Body().InBold().OneLine().Stretched(72, Space.Tiny, Space.Medium, Space.Tiny).As(out var label),
            Check().Pinned(Spot.TopRight, Space.Tiny, Space.Tiny).As(out var check));
        view = new AllRoomsProgressWidget { MainRoot = card.Owner, ProgressLabel = label, CompletedSprite = check };
        return card.With(view);
    }

    private static SceneObject RoomPanel()
    {
        // The table goes on the Tasks group and into the view, which can then lay out rows after
        // adding them.
        var table = new Table { Gap = new Vector2(6), Align = Spot.Top };
        var panel = Card(PanelWidth, HeaderHeight).Named("RoomTasksInfoWidget").Set(w => w.Pivot = Spot.Left);
        // Header and Tasks are siblings, so fading the header through FadeGroup leaves the rows
        // alone. The name ends at 480 - 136 = 344 and the percentage starts at 348, so they cannot
        // overlap. The bar is created with a width of 0 because its two side insets set the width.
        // Tasks is only 1 high and hangs from its top edge, so rows extend downwards from it.
        panel.Stretched().Holding(
            Layer(
                "Header",
                Body().InBold().OneLine().Aligned(Spot.Left).FromTop(12, 48, Space.Medium, 136).As(out var name),
                Body().InBold().OneLine().Tinted(Theme.Accent).Aligned(Spot.Right)
                    .FromTop(12, 48, PanelWidth - 132, Space.Medium).As(out var percent),
                ProgressBar(0, 12, out var bar).FromBottom(18, 12, Space.Medium, Space.Medium),
                Check().Pinned(Spot.TopRight, Space.Tiny, Space.Tiny).As(out var check)).As(out var header),
            Group("Tasks").Set(w => w.Pivot = Spot.Top).FromTop(HeaderHeight + Space.Tiny, 1).With(table));

        return panel.With(new UiRoomTasksInfoWidget
        {
            MainRoot = panel.Owner,
            RoomNameLabel = name,
            PercentLabel = percent,
            ProgressBar = bar,
            CompletedSprite = check,
            FadeGroup = header,
            TaskTable = table,
        }).Owner;
    }

    /// <summary>
    /// The mark has the same size as the grey disc under it and covers it completely when shown.
    /// The name ends at 480 - 112 = 368 and the amount starts at 372, so a long task name cannot
    /// reach the number.
    /// </summary>
    private static SceneObject TaskRow()
    {
        var row = Plate(Theme.Paper.WithAlpha(0.92f)).Named("RoomTaskItemView").Sized(PanelWidth, 60).Holding(
            Pill(Theme.Line).Sized(CheckSide, CheckSide).Pinned(Spot.Left, Space.Small)
                .Holding(Check().As(out var check)),
            Caption().Tinted(Theme.Ink).Aligned(Spot.Left).Stretched(68, 6, 112, 6).As(out var name),
            Caption().InBold().OneLine().Aligned(Spot.Right)
                .Stretched(PanelWidth - 108, 6, Space.Medium, 6).As(out var amount));
        return row.With(new UiRoomWorkTaskView
        {
            MainRoot = row.Owner,
            TaskNameLabel = name,
            AmountLabel = amount,
            CompletedSprite = check,
        }).Owner;
    }

    /// <summary>
    /// Makes a new sprite on each call, since every view switches its own mark.
    /// </summary>
    private static Sprite Check() =>
        Pill(Theme.Success).Named("Completed").Sized(CheckSide, CheckSide).Holding(Icon("check", 24, Theme.Paper));
}
