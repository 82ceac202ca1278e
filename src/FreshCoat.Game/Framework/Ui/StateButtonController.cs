namespace FreshCoat.Game.Framework.Ui;

/// <summary>One state of a cycling button; <paramref name="Data"/> is carried for the owner.</summary>
public readonly record struct ButtonStateData(string SpriteName, string LabelText, float Data = 0);

/// <summary>A button that goes on to its next state with every click.</summary>
public sealed class StateButtonController : UiButtonController
{
    public int CurrentState { get; set; }

    public IReadOnlyList<ButtonStateData> StatesList { get; private set; } = [];

    public void SetStates(IReadOnlyList<ButtonStateData> states) => StatesList = states;

    public ButtonStateData GetCurrentStateData() => StatesList.ElementAtOrDefault(CurrentState);

    public void ApplyState(int stateIdx)
    {
        if (stateIdx < 0 || stateIdx >= StatesList.Count)
            return;

        CurrentState = stateIdx;
        var state = StatesList[stateIdx];
        if (!string.IsNullOrEmpty(state.SpriteName))
            SetIconSprite(state.SpriteName);
        SetLabelText(state.LabelText);
    }

    protected override void OnInitialize() => ApplyState(CurrentState);

    protected override void BeforeButtonClicked() =>
        ApplyState(CurrentState + 1 < StatesList.Count ? CurrentState + 1 : 0);
}
