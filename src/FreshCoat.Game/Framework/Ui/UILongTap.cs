using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A component that hears of long presses on its object.</summary>
public interface ICanUiLongTap
{
    void OnLongTapStart(float duration);

    /// <summary>Called at every release, also after the long tap has fired.</summary>
    void OnLongTapCanceled();

    void OnLongTap(SceneObject node);
}

/// <summary>Tells the <see cref="ICanUiLongTap"/> on its object when a press has lasted long enough.</summary>
public sealed class UILongTap : Component, IEveryFrame
{
    private ICanUiLongTap? _targetObject;
    private double? _firesAt;

    /// <summary>In real seconds.</summary>
    public float LongTapDuration { get; init; } = 0.5f;

    public void OnFrame()
    {
        if (!(Clock.RealElapsed > _firesAt))
            return;

        _firesAt = null;
        _targetObject?.OnLongTap(Owner);
    }

    protected override void OnStarted()
    {
        _targetObject = Owner.Find<ICanUiLongTap>();
        if (_targetObject is null)
            Log.Error($"\"{Owner}\" has no {nameof(ICanUiLongTap)} to take its long taps");
        else
            Touchable.On(Owner).Pressed += OnPressed;
    }

    private void OnPressed(bool pressed)
    {
        _firesAt = pressed ? Clock.RealElapsed + LongTapDuration : null;
        if (pressed)
            _targetObject?.OnLongTapStart(LongTapDuration);
        else
            _targetObject?.OnLongTapCanceled();
    }
}
