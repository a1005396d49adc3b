namespace Morwick.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>The link that the program was started with, if any.</summary>
    string? LaunchLink { get; }

    /// <summary>
    /// Opens an http or https address in the browser. The answer may come some frames later: false if no browser took it, or the
    /// address is of another kind.
    /// </summary>
    Task<bool> OpenUrl(string url);

    /// <summary>Shows a notification at a moment of the device's clock, if the window is still minimised by then.</summary>
    void ScheduleNotification(string title, string text, DateTimeOffset at);

    void CancelNotifications();
}
