namespace FreshCoat.Engine.Diagnostics;

/// <summary>Stops the program; its message is the one plain sentence that the player is told.</summary>
public sealed class CannotRunException(string sentence, Exception? cause = null) : Exception(sentence, cause);
