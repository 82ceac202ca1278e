namespace FreshCoat.Game.Framework.Ui;

/// <summary>A button that a click switches on or off; its icon's colour shows which.</summary>
public sealed class UiToggleButton : UiButtonController
{
    private bool _onState;

    /// <summary>For a template that shows the state by more than the colour.</summary>
    public event Action<bool>? StateChanged;

    public required Color OnColor { get; init; }

    public required Color OffColor { get; init; }

    public bool IsOnState() => _onState;

    public void SetState(bool isOn)
    {
        _onState = isOn;
        SetIconSpriteColor(isOn ? OnColor : OffColor);
        StateChanged?.Invoke(isOn);
    }

    protected override void BeforeButtonClicked() => SetState(!_onState);
}
