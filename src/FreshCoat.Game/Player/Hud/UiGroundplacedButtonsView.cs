/*
 * Turns clicks and swipes made while an item is being placed into UI events that ask for a
 * rotation or a cancel. TouchPanelWidget raises its drag event for raw motion, and the view
 * converts that motion to degrees and publishes it. SetMode decides whether turning is offered at
 * all. Initialization must come first, as it attaches the drag handler and links the buttons.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>The controls that turn an item which is being placed, or put it away.</summary>
public sealed class UiGroundplacedButtonsView : UiBaseWidgetView, IUiButtonLinkedView
{
    private const float DegreesPerPixel = 0.5f;
    private const float SmallestTurn = 0.1f;

    public required UiButtonController RotateRightItemButton { get; init; }

    public required UiButtonController RotateLeftItemButton { get; init; }

    public required TouchPanelWidget RotatingObjectsWidget { get; init; }

    public required UiButtonController CancelButton { get; init; }

    /// <summary>
    /// Touches only the means of turning, that is, the swipe strip and the two rotate buttons.
    /// CancelButton keeps its state, so the item can be put away in either mode.
    /// </summary>
    public void SetMode(bool withRotationButtons)
    {
        RotatingObjectsWidget.SetEnabled(withRotationButtons);
        foreach (var button in (UiButtonController[])[RotateRightItemButton, RotateLeftItemButton])
        {
            if (withRotationButtons)
                button.Show();
            else
                button.Hide();
        }
    }

    /// <summary>
    /// Falls through to cancel for any button other than the two rotate buttons, so a newly linked
    /// button needs its own case.
    /// </summary>
    public void ButtonClicked(UiButtonController button) => UiEventsBroadcaster.Instance.Publish(
        UiEventType.UiButtonClicked,
        button == RotateRightItemButton ? "RotateToRightButtonClicked"
        : button == RotateLeftItemButton ? "RotateToLeftButtonClicked"
        : "CancelPlaceButtonClicked");

    public void OnDragHandler(SceneObject touched, Vector2 delta)
    {
        // Only horizontal motion turns the item, and its sign gives the direction. A drag of 10
        // pixels gives 5 degrees, while one of 0.2 pixels or less is dropped and isn't added to
        // the next.
        var degrees = delta.X * DegreesPerPixel;
        if (Math.Abs(degrees) > SmallestTurn)
            UiEventsBroadcaster.Instance.Publish(UiEventType.UiTouchWidgetDrag, "RotateItemTemplateByAngle", degrees);
    }

    protected override void OnInitialize()
    {
        RotatingObjectsWidget.Initialize();
        RotatingObjectsWidget.OnDragHandler += OnDragHandler;
        this.Link(RotateRightItemButton, RotateLeftItemButton, CancelButton);
    }
}

/// <summary>A strip to swipe over.</summary>
public sealed class TouchPanelWidget : UiBaseWidgetView
{
    /// <summary>The touched object and the motion in pixels.</summary>
    public event Action<SceneObject, Vector2>? OnDragHandler;

    public required Label Label { get; init; }

    protected override void OnInitialize()
    {
        // By key, because the language can change while the HUD lives.
        (Label.Key, Label.Capitals) = ("ui-swipe_to_rotate", true);
        Touchable.On(Owner).Dragged += delta => OnDragHandler?.Invoke(Owner, delta);
    }
}
