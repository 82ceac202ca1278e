namespace FreshCoat.Game.Framework.Ui;

/// <summary>What a view is told as it is opened; a value of the wrong kind reads as absent.</summary>
public sealed class ShowParameters : Dictionary<string, object?>
{
    public const string Depth = "depth";
    public const string WithControlButtons = "with_control_buttons";
    public const string TooltipModel = "TooltipModel";
    public const string TooltipPosition = "parentLocalCorners";
    public const string Text = "text";
    public const string Title = "title";
    public const string LocalizedText = "localizedText";
    public const string LocalizedTitle = "localizedTitle";
    public const string DialogType = "dialog_type";
    public const string HouseController = "house_controller";
    public const string CloseTimer = "close_timer";

    /// <summary>The depth at which a dialog covers the widgets of a screen.</summary>
    public const int DialogDepth = 5002;

    /// <summary>The depth at which a dialog covers another.</summary>
    public const int TopDialogDepth = 5005;

    /// <summary>The parameters of a warning or a confirm dialog that shows the text of a key.</summary>
    public static ShowParameters Warning(string textKey) =>
        new() { [Text] = textKey, [Title] = "ui-warning", [Depth] = DialogDepth };

    public T? Get<T>(string key) where T : struct => this.GetValueOrDefault(key) as T?;

    public T? Find<T>(string key) where T : class => this.GetValueOrDefault(key) as T;
}
