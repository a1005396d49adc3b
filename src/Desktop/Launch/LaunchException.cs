namespace Morwick.Desktop;

/// <summary>A reason why the game can't run, worded for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>Such trouble also meets a player who has no terminal, so it is shown in a message box as well.</summary>
    public bool IsAboutSavedGame { get; init; }
}
