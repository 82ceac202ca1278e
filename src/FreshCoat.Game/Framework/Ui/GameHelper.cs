using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Sprites by key, their sizing, and the limits of values and angles that many parts share.</summary>
public static class GameHelper
{
    /// <summary>Shows the picture of a sprite-data key; the sprite stays as it was when there is none.</summary>
    public static void SetSprite(Sprite sprite, string? spriteDataKey)
    {
        if (DisplayManager.Current?.AtlasManager is not { } atlases)
            return;

        if (string.IsNullOrEmpty(spriteDataKey))
            Log.Error("spriteDataKey is Null");
        else if (!atlases.SpritesData.TryGetValue(spriteDataKey, out var data))
            Log.Error($"SpriteData key NOT FOUND {spriteDataKey}");
        else
            (sprite.Atlas, sprite.SpriteName) = (atlases.GetAtlasByName(data.AtlasName), data.SpriteName);
    }

    /// <summary>Sizes a sprite in its picture's proportions; a maximum width of 0 sets no limit.</summary>
    public static void SetSpriteSizeByHeight(Sprite sprite, int height, int maxWidth)
    {
        var natural = sprite.Picture?.Size ?? sprite.Size;
        var width = (int)(height * natural.X / natural.Y);
        sprite.Size = maxWidth > 0 && width > maxWidth
            ? new Vector2(maxWidth, height * maxWidth / width)
            : new Vector2(width, height);
    }

    /// <summary>A pointer's motion over an object, from pixels to UI units.</summary>
    public static Vector2 ToUnits(this SceneObject node, Vector2 pixels) =>
        pixels * (node.FindAbove<UiRoot>()?.UnitsPerPixel ?? 1);

    public static float ConstrainToPlusMinusOne(float value) => Math.Clamp(value, -1, 1);

    /// <summary>The whole steps in a level that is kept as a float, such as a slider's value times its steps.</summary>
    // Without the allowance, 53 would be read back from its float as 52.
    public static int WholeSteps(float level) => (int)(level + 0.001f);

    /// <summary>Truncates; a range that runs backwards gives <paramref name="from"/>.</summary>
    public static int InterpolateIntValue(int from, int to, float t) =>
        to < from ? from : from + (int)((to - from) * t);

    /// <summary>Corrects by one turn at most.</summary>
    public static float ClampToPlusMinus180Degrees(float angle) => angle switch
    {
        < -180 => angle + 360,
        > 180 => angle - 360,
        _ => angle,
    };

    public static Vector3 ConstrainRotationTo180Deg(Vector3 euler) => new(
        ClampToPlusMinus180Degrees(euler.X), ClampToPlusMinus180Degrees(euler.Y), ClampToPlusMinus180Degrees(euler.Z));

    public static Vector3 AbsVector(Vector3 vector) => Vector3.Abs(vector);
}
