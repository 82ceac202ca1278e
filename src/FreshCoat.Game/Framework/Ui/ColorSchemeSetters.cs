using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Colours something on its object from the current scheme whenever it is enabled.</summary>
public abstract class ColorSchemeSetter<T> : Component where T : Component
{
    /// <summary>The colour's key in the scheme.</summary>
    public required string WidgetType { get; init; }

    public void ApplyColorScheme()
    {
        var isDefault = GameColorSchemesData.GetCurrentScheme().Name == GameColorSchemesData.DefaultScheme;
        if (!isDefault && Owner.Find<T>() is { } target)
            Paint(target, GameColorSchemesData.GetColor(WidgetType));
    }

    protected abstract void Paint(T target, Color color);

    protected override void OnActivated() => ApplyColorScheme();
}

/// <summary>Colours the widget on its object from the current scheme.</summary>
public sealed class UiColorSchemeSetter : ColorSchemeSetter<Widget>
{
    protected override void Paint(Widget target, Color color) => target.Color = color;
}

/// <summary>Colours the first material of the mesh on its object from the current scheme.</summary>
public sealed class UiMaterialColorSchemeSetter : ColorSchemeSetter<MeshView>
{
    protected override void Paint(MeshView target, Color color) => target.OwnMaterial().Color = color;
}
