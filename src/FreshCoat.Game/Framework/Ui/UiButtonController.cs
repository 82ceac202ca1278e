/*
 * Connects the touch events of an object to the view that owns the button. Initialize subscribes
 * to them and sets Enabled; from then on a click or a change of press goes through the guards
 * here, then to the linked view, with protected hooks around it for derived buttons. The remaining
 * methods change the icon, label and background, each of which may be absent.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A view that owns buttons and decides what they do.</summary>
public interface IUiButtonLinkedView
{
    /// <summary>
    /// The empty default bodies let a view implement only the event it needs.
    /// </summary>
    void ButtonClicked(UiButtonController button) { }

    void ButtonPressed(UiButtonController button, bool pressed) { }
}

/// <summary>Initialises several buttons at once.</summary>
public static class LinkedViews
{
    public static void Link(this IUiButtonLinkedView view, params ReadOnlySpan<UiButtonController> buttons)
    {
        foreach (var button in buttons)
            button.Initialize(view);
    }
}

/// <summary>A button that passes its clicks and presses to the view that owns it.</summary>
public class UiButtonController : UiBaseView
{
    private const string LogRule = "--------------------------------------";
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;

    /// <summary>Whether the label is set to <see cref="UiText"/> when the button starts.</summary>
    public bool IsResetName { get; init; }

    public string UiText { get; init; } = "";

    public Sprite? BackgroundSprite { get; init; }

    public Sprite? IconSprite { get; init; }

    public Label? Label { get; init; }

    public IUiButtonLinkedView? LinkedView { get; private set; }

    public bool PressedState { get; protected set; }

    /// <summary>Clicks and presses are passed on only while this is set.</summary>
    public bool Enabled { get; set; }

    public void Initialize(IUiButtonLinkedView linkedView)
    {
        LinkedView = linkedView;
        // Each call adds these handlers again, so a second Initialize would make one click arrive
        // twice.
        Touchable.On(Owner).Clicked += OnButtonClicked;
        Touchable.On(Owner).Pressed += OnButtonPressed;
        Enabled = true;
        OnInitialize();
    }

    public void OnButtonPressed(bool state)
    {
        Log.Info(LogRule + "按钮按下交互");
        // A repeated state is dropped, so the view hears only changes. UiLongTapButtonController
        // relies on this: it clears PressedState itself when full, and the finger's later release
        // then equals the stored state and goes no further.
        if (!Enabled || state == PressedState)
            return;

        // Stored before the view is told, so ButtonPressed and the hook after it both read the new
        // state.
        PressedState = state;
        LinkedView?.ButtonPressed(this, state);
        AfterOnButtonPressed();
    }

    public void OnButtonClicked()
    {
        Log.Info(LogRule + "按钮点击交互");
        if (!Enabled)
            return;

        // Runs before the view is told, so a StateButtonController has already moved to its next
        // state when ButtonClicked reads it.
        BeforeButtonClicked();
        LinkedView?.ButtonClicked(this);
        AfterOnButtonClicked();
    }

    public void Show() => MainRoot.Active = Enabled = true;

    /// <summary>
    /// Visibility and Enabled change together, so a hidden button passes nothing on.
    /// </summary>
    public void Hide() => MainRoot.Active = Enabled = false;

    public Sprite? GetBackgroundSprite() => BackgroundSprite;

    public Sprite? GetIconSprite() => IconSprite;

    public void SetIconSprite(string spriteDataKey)
    {
        if (IconSprite.OrWarn("Icon Sprite") is not { } icon)
            return;

        GameHelper.SetSprite(icon, spriteDataKey);
        icon.IsOn = true;
    }

    /// <summary>
    /// A missing icon is passed over without a warning here, unlike in the setters, since there is
    /// nothing to switch off.
    /// </summary>
    public void DisableIconSprite() => IconSprite?.IsOn = false;

    public void SetLabelText(string text) => Label.OrWarn("Label")?.Text = text;

    public void SetIconSpriteColor(Color color) => IconSprite.OrWarn("Icon sprite")?.Color = color;

    public void SetBackgroundSpriteColor(Color color) => BackgroundSprite.OrWarn("Background Sprite")?.Color = color;

    public void SetLabelColor(Color color) => Label.OrWarn("Label")?.Color = color;

    /// <summary>
    /// A type other than these three changes nothing.
    /// </summary>
    public void SetContentColor(UiButtonContentType type, Color color)
    {
        if (type == UiButtonContentType.BackgroundSprite)
            SetBackgroundSpriteColor(color);
        else if (type == UiButtonContentType.IconSprite)
            SetIconSpriteColor(color);
        else if (type == UiButtonContentType.Label)
            SetLabelColor(color);
    }

    /// <summary>
    /// White stands in both for a part that is missing and for a type that is not listed.
    /// </summary>
    public Color GetContentColor(UiButtonContentType type) => type switch
    {
        UiButtonContentType.BackgroundSprite => BackgroundSprite?.Color,
        UiButtonContentType.IconSprite => IconSprite?.Color,
        UiButtonContentType.Label => Label?.Color,
        _ => null,
    } ?? Color.White;

    public void TweenScaleX(float target, float time) => BackgroundSprite?.TweenScaleX(target, time);

    public void TweenPressAnimation()
    {
        if (BackgroundSprite?.Owner is { } node)
        {
            // The scale goes to 0.9 and back to 1 in 0.1 seconds each, 0.2 in all. It runs on the
            // background's node, so only that node and its children shrink.
            new TweenSequence(node)
                .Next(node.TweenScale(new Vector3(PressedScale), PressSeconds))
                .Next(node.TweenScale(Vector3.One, PressSeconds));
        }
    }

    protected override void OnStarted()
    {
        // Without the flag, the label keeps the text it was built with.
        if (IsResetName)
            SetLabelText(UiText);
    }

    protected virtual void OnInitialize() { }

    protected virtual void AfterOnButtonPressed() { }

    protected virtual void BeforeButtonClicked() { }

    protected virtual void AfterOnButtonClicked() { }
}
