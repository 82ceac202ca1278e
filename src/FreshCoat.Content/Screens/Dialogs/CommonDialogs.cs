/*
 * Builds three dialog templates: a message with one button, a question with two, and a pager
 * through logged errors. Each method makes a DialogFrame, catches the widgets it needs later
 * through out variables, then calls With, which attaches the view and returns the finished layer.
 * The first two share the layout in Message and differ in mood and buttons. The frame has to exist
 * before the view, since MainRoot is its card.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using static FreshCoat.Content.Screens.Dialogs.DialogFrame;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Dialogs;

/// <summary>The message, the question and the errors log.</summary>
internal static class CommonDialogs
{
    public static Widget Warning()
    {
        var frame = Message(Theme.Accent, out var title, out var text, TextButton("ui-ok").As(out var ok));
        // The single OK button goes in as CancelButton, so the view gets no second answer to
        // listen for.
        return frame.With(new UiWarningDialogView
        {
            MainRoot = frame.Root,
            TitleLabel = title,
            WarningText = text,
            CancelButton = ok.Owner,
        });
    }

    public static Widget Confirm()
    {
        var frame = Message(
            Theme.Danger, out var title, out var text,
            TextButton("ui-no", look: ButtonLook.Quiet).As(out var no),
            TextButton("ui-yes", look: ButtonLook.Danger).As(out var yes));
        return frame.With(new UiConfirmDialogView
        {
            MainRoot = frame.Root,
            TitleLabel = title,
            WarningText = text,
            CancelButton = no.Owner,
            ConfirmButton = yes.Owner,
        });
    }

    public static Widget ErrorsLog()
    {
        var frame = new DialogFrame(
            1500, 900,
            Body().InBold().Aligned(Spot.Left).FromTop(Margin, 110, Margin, Margin).As(out var message),
            Plate(Theme.Mist).Stretched(Margin, 170, Margin, 170)
                .Holding(Caption().Aligned(Spot.TopLeft).Stretched(Space.Medium).As(out var trace)),
            Row(
                Space.Medium,
                IconButton("arrow_left", look: ButtonLook.Quiet).As(out var previous),
                IconButton("arrow_right", look: ButtonLook.Quiet).As(out var next),
                Column(
                    0,
                    Caption().Aligned(Spot.Left).As(out var current),
                    Caption().Aligned(Spot.Left).As(out var count)))
                .Pinned(Spot.BottomLeft, Margin, Margin),
            TextButton("ui-ok").Pinned(Spot.BottomRight, -Margin, Margin).As(out var close));
        // Mind the pairing: message, the bold line at the top, takes CurrentErrorType, and trace,
        // inside the plate, takes CurrentErrorDescription.
        return frame.With(new UiIngameErrorsView
        {
            MainRoot = frame.Root,
            CloseWindowButton = close.Owner,
            NextErrorButton = next.Owner,
            PrevErrorButton = previous.Owner,
            ErrorsCount = count,
            CurrentError = current,
            CurrentErrorType = message,
            CurrentErrorDescription = trace,
        });
    }

    /// <summary>
    /// The title takes 172 to 242 from the top; the text starts at 244 and stops 156 above the
    /// bottom, which leaves it 540 - 244 - 156 = 140 high. A taller title or button row needs these
    /// numbers moved together.
    /// </summary>
    private static DialogFrame Message(Color mood, out Label title, out Label text, params Widget[] buttons) => new(
        860, 540,
        Badge("warning", 112, mood).Pinned(Spot.Top, y: -Margin),
        Title().FromTop(172, 70, Margin, Margin).As(out title),
        Body().Stretched(Margin, 244, Margin, 156).As(out text),
        Row(Space.Medium, buttons).Pinned(Spot.Bottom, y: Margin));
}
