using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Items.Screens;

/// <summary>A row of the character dialog. With no skills to raise, it shows what its template holds.</summary>
public sealed class UpgradableStatView : Component
{
    public Sprite? StatIcon { get; init; }
    public Label? StatTitle { get; init; }
    public Label? StatLevelInfo { get; init; }
    public Label? StatProgressInfo { get; init; }
    public Sprite? StatProgressSprite { get; init; }

    public void Initialize() { }

    public void UpdateView() { }
}
