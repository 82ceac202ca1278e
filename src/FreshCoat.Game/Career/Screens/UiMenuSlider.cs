using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A titled slider that shows its level out of a maximum.</summary>
public sealed class UiMenuSlider : Component
{
    /// <summary>Takes the slider's value, 0 to 1.</summary>
    public event Action<float>? OnSliderValueChange;

    public required Label Title { get; init; }

    public required Label AmountLabel { get; init; }

    public required Slider ScrollBar { get; init; }

    public int MaxLevel { get; init; } = 100;

    public int CurrentValue
    {
        // Without the allowance, 53 would be read back from its float as 52.
        get => (int)(ScrollBar.Value * MaxLevel + 0.001f);
        set
        {
            ScrollBar.Value = value / (float)MaxLevel;
            OnSliderChange();
        }
    }

    public void OnSliderChange()
    {
        ShowAmount();
        OnSliderValueChange?.Invoke(ScrollBar.Value);
    }

    protected override void OnStarted()
    {
        ScrollBar.Changed += OnSliderChange;
        ShowAmount();
    }

    protected override void OnDestroyed() => ScrollBar.Changed -= OnSliderChange;

    private void ShowAmount() => AmountLabel.Text = $"{CurrentValue} / {MaxLevel}";
}
