using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>Remembers whether the pointer holds its button.</summary>
public sealed class BtnPoint : Component
{
    public bool IsOnPress { get; private set; }

    /// <summary>Set from a press until the release, or until the pointer leaves.</summary>
    public bool WasPressedThisFrame { get; private set; }

    protected override void OnCreated()
    {
        var button = Touchable.On(Owner);
        button.Pressed += pressed => IsOnPress = WasPressedThisFrame = pressed;
        button.Hovered += entered =>
        {
            WasPressedThisFrame &= entered;
            IsOnPress |= WasPressedThisFrame;
        };
    }
}
