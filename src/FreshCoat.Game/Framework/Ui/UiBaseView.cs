using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>The base of every screen, panel, dialog, widget and button.</summary>
public abstract class UiBaseView : Component
{
    /// <summary>The node that holds the visible part.</summary>
    public required SceneObject MainRoot { get; init; }

    public bool Initialized { get; protected set; }

    public Widget GetRootWidget() => MainRoot.Require<Widget>();

    /// <summary>Makes the view's own widget cover the reference; nothing happens when either is missing.</summary>
    public void SetAnchorsToWidgetAndRescaleSize(SceneObject? reference)
    {
        if (Owner.Find<Widget>() is { } own && reference is not null)
            own.Cover(reference);
    }
}
