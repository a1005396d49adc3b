namespace Morwick;

/// <summary>
/// The usual uses of the message window: each button hides it and then does what the caller asked. A message replaces one that
/// is open, which comes back afterwards if a flow waits for its answer. Between scenes there is no window, and nothing is shown.
/// </summary>
public static class Messages
{
    public static bool IsShown => Window?.IsShow() == true;

    private static MessageWindow? Window => WindowManager.Instance?.GetWindow<MessageWindow>();

    public static void Show(string text, Action? onOk = null, bool animation = true, string okText = "") =>
        Open(text, onOk, null, animation, okText, isAwaited: onOk is not null);

    /// <summary>A message whose answer is awaited, and a way to tell it from any other: none where there is no window.</summary>
    public static Shown? Track(string text, Action onOk, bool animation = true) =>
        Open(text, onOk, null, animation, "", isAwaited: true) is { } present ? new Shown(present) : null;

    /// <summary>A question, which the back key cancels too.</summary>
    public static void Ask(string text, Action onOk, Action? onCancel = null, string okText = "") =>
        Open(text, onOk, onCancel ?? (() => { }), animation: true, okText, isAwaited: onCancel is not null);

    /// <summary>A titled question whose OK starts a rewarded video.</summary>
    public static void OfferVideo(string title, string text, Action onOk, Action onCancel, string okText) =>
        Open(text, onOk, onCancel, animation: true, okText, isAwaited: true, title, isVideo: true);

    /// <summary>The text of a failure code of the server.</summary>
    public static void ShowError(int code, Action? onOk = null, bool animation = true) => Show(ErrorText(code), onOk, animation);

    /// <summary>A status that the game doesn't know, as a proxy may send, reads as trouble on the server.</summary>
    public static string ErrorText(int code) =>
        Localization.Get("error_" + (Localization.Has("error_" + code) ? code : StatusCode.ServerError));

    private static Action? Open(
        string text, Action? onOk, Action? onCancel, bool animation, string okText, bool isAwaited, string title = "", bool isVideo = false)
    {
        if (Window is not { } window)
            return null;

        if (isAwaited)
            window.Unanswered.Add(Present);
        Present();
        return Present;

        void Present()
        {
            window.onClickOkButton = () => Answer(onOk);
            window.onClickCancelButton = onCancel is null ? null : () => Answer(onCancel);
            window.Show(text, animation, okText, title, isVideo);
            window.Showing = Present;
        }

        void Answer(Action? next)
        {
            var replaced = window.Unanswered.FindAll(other => other != Present);
            window.Hide(animation);
            window.Unanswered.AddRange(replaced);
            next?.Invoke();
            if (window is { onClickOkButton: null, Unanswered: [.., var latest] })
                latest();
        }
    }

    /// <summary>One showing of a message, which may be on screen, wait behind another message, or be gone unanswered.</summary>
    public sealed class Shown(Action present)
    {
        private readonly MessageWindow? window = Window;

        public bool IsOnScreen => window is { IsDestroyed: false } open && open.IsShow() && open.Showing == present;

        /// <summary>Another message took its place, and it comes back once that one is answered.</summary>
        public bool IsWaiting => window is { IsDestroyed: false } open && open.Unanswered.Contains(present);

        /// <summary>Whether nothing covers it: the window that takes the keys and the pointer is its own.</summary>
        public bool IsOnTop => IsOnScreen && WindowManager.Instance?.CurrentWindow() == window;
    }
}
