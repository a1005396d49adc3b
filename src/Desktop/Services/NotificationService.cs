/*
 * Shows and closes desktop notifications by running gdbus once per call and reading what it
 * prints. ShowAsync turns the reply into an id, and CloseAsync takes that still-running task, so a
 * notification can be closed before its id is known.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Morwick.Desktop;

/// <summary>The freedesktop notification service, reached through the gdbus tool.</summary>
internal static class NotificationService
{
    private const string Service = "org.freedesktop.Notifications";

    /// <summary>Gives the notification's id, or null where there is no such service.</summary>
    public static async Task<uint?> ShowAsync(string title, string text)
    {
        var reply = await CallAsync("Notify", Quote(GraphicsHost.Title), "0", Quote(""), Quote(title), Quote(text), "[]", "{}", "int32 -1");
        // A reply of (uint32 7,) splits into "(uint32", "7" and ")", which gives 7. Empty output
        // doesn't match and gives null.
        return reply?.Split(' ', ',') is ["(uint32", var number, ..] && uint.TryParse(number, out var id) ? id : null;
    }

    public static async Task CloseAsync(Task<uint?> notification)
    {
        if (await notification is { } id)
            await CallAsync("CloseNotification", $"{id}");
    }

    /// <summary>
    /// Backslashes are doubled first, or those added before quotes would be doubled too.
    /// </summary>
    private static string Quote(string text) => $"\"{text.Replace(@"\", @"\\").Replace("\"", "\\\"")}\"";

    private static async Task<string?> CallAsync(string method, params string[] arguments)
    {
        string[] call = ["call", "--session", "--dest", Service, "--object-path", "/org/freedesktop/Notifications", "--method"];
        var start = new ProcessStartInfo("gdbus", [.. call, $"{Service}.{method}", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            return await process.StandardOutput.ReadToEndAsync();
        }
        catch (Win32Exception)
        {
            // Thrown when gdbus can't be started.
            return null;
        }
    }
}
