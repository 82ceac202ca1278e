/*
 * Maps a scroll bar running from 0 to 1 onto whole levels up to MaxLevel. Moving the bar and
 * assigning CurrentValue both lead to OnSliderChange, which rewrites the amount and then passes
 * the bar's fraction to listeners.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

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
        get => GameHelper.WholeSteps(ScrollBar.Value * MaxLevel);
        set
        {
            // The cast avoids integer division: 50 of 100 becomes 0.5, where 50 / 100 in whole
            // numbers would be 0.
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
