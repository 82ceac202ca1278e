/*
 * Creates a tooltip from the template named after its type, gives it a model, places it and fades
 * it in. CreateTooltip initialises a new tooltip and passes it to Present, which can be called
 * again to reuse the same one.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>The kinds of tooltip; each is named after its template.</summary>
public enum UiTooltipType { ItemHolderTooltip }

/// <summary>A card that fades in above the thing it describes.</summary>
public class UIbaseTooltip : UiBaseWidgetView
{
    private const float FadeSeconds = 0.2f;

    private Tween? _fade;

    public UiTooltipType TooltipType { get; private set; }

    public static UIbaseTooltip? CreateTooltip(
        UiTooltipType type, object? model, ShowParameters? parameters, SceneObject tooltipsRoot)
    {
        // A value outside the enum has no template name, so the result is null.
        var tooltip = Enum.IsDefined(type) ? Views.Create<UIbaseTooltip>(type.ToString(), tooltipsRoot) : null;
        tooltip?.Initialize();
        return tooltip?.Present(type, model, parameters);
    }

    public virtual void SetDataContext(UiTooltipType tooltipType, object? model) => TooltipType = tooltipType;

    /// <summary>Stands the tooltip above a point of the world.</summary>
    public void Reposition(Vector3 point)
    {
        MainRoot.Position = point;
        // The point is set in world space and the lift is added in local units: a widget 150 high
        // moves up by 100.
        MainRoot.LocalPosition += new Vector3(0, GetRootWidget().Height / 1.5f, 0);
    }

    internal UIbaseTooltip Present(UiTooltipType type, object? model, ShowParameters? parameters)
    {
        SetDataContext(type, model);
        if (parameters?.Get<Vector3>(ShowParameters.TooltipPosition) is { } point)
            Reposition(point);
        Enable();
        return this;
    }

    protected override void OnWidgetEnable() => FadeTo(1);

    /// <summary>
    /// The root is switched off only after the fade, so the fade is seen only with an animated
    /// disable; a plain one hides the root first.
    /// </summary>
    protected override void OnWidgetDisable() => FadeTo(0).Then(() => MainRoot.Active = false);

    private Tween FadeTo(float alpha)
    {
        // Two fades at once would both drive the same alpha, so the running one is cancelled
        // first.
        _fade?.Cancel();
        return _fade = GetRootWidget().TweenAlpha(alpha, FadeSeconds);
    }
}
