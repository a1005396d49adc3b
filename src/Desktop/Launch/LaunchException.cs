namespace Morwick.Desktop;

/// <summary>A reason why the game can't run, worded for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
