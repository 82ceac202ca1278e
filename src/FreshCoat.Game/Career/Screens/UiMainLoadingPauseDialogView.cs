using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The first screen, which only holds the loader until a level is shown.</summary>
public sealed class UiMainLoadingPauseDialogView : UiBaseScreenView;
