using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>The clipboard, the browser and the notifications of the player's desktop.</summary>
public sealed class Shell(TimeProvider clock, Action askForAttention) : IShell
{
    private const string Opener = "xdg-open";
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    private readonly PriorityQueue<(string Title, string Text), DateTimeOffset> scheduled = new();
    private readonly List<Task<uint?>> shown = [];

    public string? LaunchLink { get; init; }

    public string Clipboard
    {
        get
        {
            var native = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(native);
            Sdl.Free(native);
            return text ?? "";
        }
        set => Sdl.SetClipboardText(value);
    }

    public static Uri? AsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// The window's library reports success as soon as it has started the desktop's opener, even where that finds no browser, so
    /// on Linux the opener is run here and heard out. One that is still busy after a while has started a browser that keeps it.
    /// </summary>
    public Task<bool> OpenUrl(string url)
    {
        if (AsWebAddress(url) is not { } address)
            return Task.FromResult(false);
        if (!OperatingSystem.IsLinux())
            return Task.FromResult(Sdl.OpenUrl(address.AbsoluteUri) == 0);

        try
        {
            var opener = Process.Start(new ProcessStartInfo(Opener, [address.AbsoluteUri]) { UseShellExecute = false });
            return opener is null ? Task.FromResult(false) : HearOut(opener);
        }
        catch (Win32Exception)
        {
            return Task.FromResult(false);
        }
    }

    private static async Task<bool> HearOut(Process opener)
    {
        using (opener)
        {
            using var patience = new CancellationTokenSource(OpenerPatience);
            try
            {
                await opener.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0;
        }
    }

    public void ScheduleNotification(string title, string text, DateTimeOffset at) => scheduled.Enqueue((title, text), at);

    public void CancelNotifications()
    {
        scheduled.Clear();
        foreach (var notification in shown)
            _ = NotificationService.CloseAsync(notification);
        shown.Clear();
    }

    /// <summary>Called now and then while the window is minimised.</summary>
    public void ShowDueNotifications()
    {
        while (scheduled.TryPeek(out var next, out var at) && at <= clock.GetUtcNow())
        {
            scheduled.Dequeue();
            shown.Add(NotificationService.ShowAsync(next.Title, next.Text));
        }

        if (shown.RemoveAll(static notification => notification is { IsCompleted: true, Result: null }) > 0)
            askForAttention();
    }
}
