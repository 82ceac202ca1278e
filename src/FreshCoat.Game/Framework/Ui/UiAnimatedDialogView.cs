using FreshCoat.Engine.Animation;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Audio;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A dialog that slides in, and slides out again before it reports the code it was closed with.</summary>
public abstract class UiAnimatedDialogView : UiBaseDialogView
{
    public const string ShowAnimation = "DialogShowAnimation";
    public const string HideAnimation = "DialogHideAnimation";
    public const float CloseSeconds = 0.7f;

    /// <summary>Where the card waits, out of sight, for the show animation.</summary>
    public static readonly Vector3 OffScreen = new(0, -2000, 0);

    private bool _hideAnimationPlaying;

    /// <summary>Raised once with the close code, just before the dialog closes.</summary>
    public event Action<string>? OnWindowClosedAction;

    /// <summary>Only the first call counts.</summary>
    public void StartAnimatedClose(string closeParam)
    {
        if (_hideAnimationPlaying)
            return;

        _hideAnimationPlaying = true;
        Play(HideAnimation, "ui_slide_1", volume: 0.3f);
        CallAfter(CloseSeconds, () =>
        {
            // A dialog that stayed would block the screen for good.
            Log.Guard(() => OnWindowClosedAction?.Invoke(closeParam));
            Close();
        });
    }

    protected override void OnCreated() => MainRoot.LocalPosition = OffScreen;

    protected sealed override void OnInitialize(ShowParameters? parameters)
    {
        Fill(parameters ?? []);
        Play(ShowAnimation, "ui_slide_2", volume: 1);
    }

    /// <summary>Sets the content and binds the buttons.</summary>
    protected abstract void Fill(ShowParameters parameters);

    protected void CloseOnClick(SceneObject button, string closeCode) =>
        Touchable.On(button).Clicked += () => StartAnimatedClose(closeCode);

    private void Play(string clip, string sound, float volume)
    {
        Owner.Require<ClipPlayer>().Play(clip);
        SoundManager.Instance.PlayUiSound(sound, volume: volume);
    }
}

/// <summary>The codes that animated dialogs are closed with.</summary>
public static class CloseCodes
{
    public const string Confirm = "confirm_button";
    public const string Cancel = "cancel_button";
    public const string Close = "close";
    public const string GoToHouse = "go_to_house";
    public const string SellHouse = "sell_house";
    public const string BuyHouse = "buy_house";
    public const string GoToWork = "go_to_work";
    public const string LeaveWork = "leave_work";
}
