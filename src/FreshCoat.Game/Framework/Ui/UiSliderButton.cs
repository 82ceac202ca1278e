/*
 * Turns clicks and horizontal drags into a whole number and shows it as a bar's fill and a label.
 * Both inputs assign CurrentValue, whose setter clamps and redraws, so the display follows by
 * itself. SetData needs a minimum no greater than the maximum, or the clamp throws.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A bar over a range of whole numbers; a click steps it round, a drag moves it by ones.</summary>
public sealed class UiSliderButton : UiButtonController
{
    /// <summary>The horizontal drag that spans the whole range.</summary>
    private const float DragSpan = 400;

    private IReadOnlyList<(float Threshold, string Text)> _textLabelsToValues = [];
    private int _minValue;
    private int _maxValue = 1;
    private int _changeStep = 1;
    private int _onDragStartValue;
    private float _dragged;
    private bool _invertedFill;

    public required Sprite FilledBarSprite { get; init; }

    public int CurrentValue
    {
        get;
        set
        {
            field = Math.Clamp(value, _minValue, _maxValue);
            Redraw();
        }
    }

    /// <summary>
    /// A range from 0 counts one step more: 0 to 4 gives 5, but 1 to 5 gives 4.
    /// </summary>
    private int StepCount => Math.Max(1, _maxValue - _minValue + (_minValue == 0 ? 1 : 0));

    public void SetData(int minValue, int maxValue, int currentValue, int changeStep)
    {
        (_minValue, _maxValue, _changeStep) = (minValue, maxValue, changeStep);
        // Must follow the range, against which the setter clamps.
        CurrentValue = currentValue;
    }

    /// <summary>The label shows the first text whose threshold is not below the value's share of the range.</summary>
    public void SetTextData(IReadOnlyList<(float Threshold, string Text)> texts)
    {
        _textLabelsToValues = texts;
        Redraw();
    }

    public void SetInvertedProgressFill(bool inverted)
    {
        _invertedFill = inverted;
        Redraw();
    }

    public void OnDragStart() => (_onDragStartValue, _dragged) = (CurrentValue, 0);

    public void OnDrag(Vector2 delta)
    {
        _dragged += Owner.ToUnits(delta).X;
        // Dividing the whole distance keeps fractions of a step between events: with 5 steps of 80
        // units, a drag of 170 gives 2.
        var steps = (int)MathF.Floor(_dragged / (DragSpan / StepCount));
        CurrentValue = _onDragStartValue + (_invertedFill ? -steps : steps);
    }

    public void OnDragFinish() => _dragged = 0;

    protected override void OnInitialize()
    {
        var pointer = Touchable.On(Owner);
        pointer.DragStarted += OnDragStart;
        pointer.Dragged += OnDrag;
        pointer.DragEnded += OnDragFinish;
    }

    /// <summary>
    /// Only the exact maximum wraps, as the setter cuts an overshoot: 0 to 5 by 2 runs 0, 2, 4, 5,
    /// 0.
    /// </summary>
    protected override void BeforeButtonClicked() =>
        CurrentValue = CurrentValue == _maxValue ? _minValue : CurrentValue + _changeStep;

    private void Redraw()
    {
        var share = (CurrentValue - _minValue) / (float)Math.Max(1, _maxValue - _minValue);
        FilledBarSprite.Fill = float.Lerp(1f / StepCount, 1, _invertedFill ? 1 - share : share);
        // Needs ascending thresholds, as the first match wins; without a match the label keeps its
        // text.
        if (_textLabelsToValues.FirstOrDefault(entry => entry.Threshold >= share).Text is { } text)
            SetLabelText(text);
    }
}
