/*
 * Changes the icon, background, fill and label of a button, each of which may be absent. The
 * setters pass their part through `OrWarn`, which logs a missing one and hands back null, so the
 * change is skipped instead of failing.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>The look of a shop tab's button; its owner listens to the clicks itself.</summary>
public sealed class ButtonController : Component
{
    public Sprite? IconSprite { get; init; }

    public Sprite? BackgroundSprite { get; init; }

    public Sprite? FillSprite { get; init; }

    public Label? Label { get; init; }

    public string ButtonId { get; set; } = "";

    public void SetIconSprite(string spriteDataKey)
    {
        if (IconSprite.OrWarn("Icon sprite") is { } icon)
            GameHelper.SetSprite(icon, spriteDataKey);
    }

    public void SetIconSpriteColor(Color color) => IconSprite.OrWarn("Icon sprite")?.Color = color;

    public void SetFillSpriteAmount(float amount) => FillSprite.OrWarn("Fill sprite")?.Fill = amount;

    public void SetBackgroundSpriteColor(Color color) => BackgroundSprite.OrWarn("Background sprite")?.Color = color;

    public void SetLabelText(string text) => Label.OrWarn("Label")?.Text = text;

    /// <summary>
    /// Unlike the setters, does nothing and logs nothing when there is no background. The call goes
    /// to the extension method in `ButtonParts`.
    /// </summary>
    public void TweenScaleX(float target, float time) => BackgroundSprite?.TweenScaleX(target, time);
}

/// <summary>What both kinds of button do with their optional parts.</summary>
internal static class ButtonParts
{
    /// <summary>
    /// Returns the same part it was given, so that a caller can go on with `?.` or a pattern.
    /// </summary>
    public static T? OrWarn<T>(this T? part, string name) where T : Widget
    {
        if (part is null)
            Log.Warning($"{name} is null");
        return part;
    }

    /// <summary>
    /// Starts from the scale the object has now and replaces only X, leaving the other axes as they
    /// are.
    /// </summary>
    public static void TweenScaleX(this Widget part, float target, float seconds)
    {
        var node = part.Owner;
        node.TweenValue(
            () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, target, seconds);
    }
}
