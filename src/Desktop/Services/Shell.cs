using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>The clipboard, the browser and the notifications of the player's desktop.</summary>
public sealed class Shell(TimeProvider clock, Action askForAttention) : IShell
{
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

    public bool OpenUrl(string url) => AsWebAddress(url) is { } address && Sdl.OpenUrl(address.AbsoluteUri) == 0;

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
