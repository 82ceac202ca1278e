namespace FreshCoat.Game.Framework.Util;

/// <summary>A range of whole numbers.</summary>
public readonly record struct IntRange(int Min, int Max);
