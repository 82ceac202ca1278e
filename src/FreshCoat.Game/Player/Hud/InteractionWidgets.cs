using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>A widget that shows what the held tool reports.</summary>
public abstract class UiInteractionListener : UiBaseWidgetView, IUiEventSubscriber
{
    public void ReceiveUiEvent(UiEventBase message)
    {
        switch (message.MessageName)
        {
            case "ShowInteractionHint": OnHint(message.CustomData as string ?? ""); break;
            case "HideInteractionHint": OnHint(null); break;
            case "UpdateInteractProgress" when message.CustomData is float progress: OnProgress(progress); break;
        }
    }

    /// <summary>The hint to show; null to show none.</summary>
    protected abstract void OnHint(string? hint);

    protected abstract void OnProgress(float progress);

    protected override void OnInitialize() =>
        UiEventsBroadcaster.Instance.Subscribe(UiEventType.InteractWithObject, this);

    protected override void OnManualDestroy() => OnDestroyed();

    protected override void OnDestroyed() =>
        UiEventsBroadcaster.Instance.Unsubscribe(UiEventType.InteractWithObject, this);
}

/// <summary>The hint about what the player aims at, and the progress of the work on it.</summary>
public sealed class UiInteractWidget : UiInteractionListener
{
    public required Label Title { get; init; }

    /// <summary>The track of the bar.</summary>
    public required Widget Background { get; init; }

    public required Sprite Progress { get; init; }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Disable();
    }

    protected override void OnHint(string? hint)
    {
        SetEnabled(hint is not null);
        if (hint is null)
            return;
        Title.Text = hint;
        ShowBar(false);
    }

    protected override void OnProgress(float progress)
    {
        ShowBar(true);
        Progress.Alpha = Progress.Fill = Math.Clamp(progress, 0, 1);
    }

    private void ShowBar(bool shown) => Background.Owner.Active = Progress.Owner.Active = shown;
}

/// <summary>The mark at the centre of the view, which gives way while work is under way.</summary>
public sealed class UiCrosshairView : UiInteractionListener
{
    public required Sprite CrosshairSprite { get; init; }

    protected override void OnHint(string? hint) => CrosshairSprite.Owner.Active = true;

    protected override void OnProgress(float progress) => CrosshairSprite.Owner.Active = progress is < 0.01f or > 0.99f;
}
