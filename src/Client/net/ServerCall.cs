namespace Morwick;

/// <summary>
/// A request and what happens around it, as a routine: yield it or start it. As it stands, a failure shows its error text and
/// OK closes that; the options are the ways in which a flow differs. The routine ends with the last resend, after the handlers,
/// and those still run if its owner is gone by then.
/// </summary>
public sealed class ServerCall<T>(Func<Action<T>, Action<int, string>, PendingRequest> send) : IEnumerator
{
    private readonly Dictionary<int, Action<string>> handlersByCode = [];
    private readonly Dictionary<int, Action> okByCode = [];
    private Action<T>? onSuccess;
    private Action<int>? onFailure;
    private Action? onErrorOk;
    private Func<int, bool>? retriesOnErrorOk;
    private bool isBusy;
    private bool resendsOn476;
    private bool isSilent;
    private bool animatesError = true;
    private bool waitsForSuccess;
    private PendingRequest? request;
    private LoadingWindow? busyWindow;

    public bool Succeeded { get; private set; }

    public bool IsRunning => request is { IsDone: false };

    object? IEnumerator.Current => null;

    /// <summary>Shows the busy window while the request is out.</summary>
    public ServerCall<T> Busy() => With(() => isBusy = true);

    /// <summary>Sends it again at once, without a message, when the server wants a fresh signature.</summary>
    public ServerCall<T> ResendOn476() => With(() => resendsOn476 = true);

    /// <summary>The error's OK sends it again, for every code or for those given. The routine doesn't wait for that.</summary>
    public ServerCall<T> RetryOnErrorOk(params int[] codes) => With(() => retriesOnErrorOk = code => codes.Length == 0 || codes.Contains(code));

    /// <summary>The error's OK sends it again, and the routine ends only once it has succeeded.</summary>
    public ServerCall<T> UntilSuccess() => RetryOnErrorOk().With(() => waitsForSuccess = true);

    /// <summary>A failure shows nothing.</summary>
    public ServerCall<T> Silent() => With(() => isSilent = true);

    public ServerCall<T> WithoutAnimation() => With(() => animatesError = false);

    /// <summary>Takes over one failure code altogether: nothing is shown, and the handler gets the failure's message.</summary>
    public ServerCall<T> On(int code, Action<string> handler) => With(() => handlersByCode[code] = handler);

    /// <summary>What the error's OK does for one code, in place of anything else.</summary>
    public ServerCall<T> OnErrorOk(int code, Action action) => With(() => okByCode[code] = action);

    /// <summary>What the error's OK does when it doesn't retry.</summary>
    public ServerCall<T> OnErrorOk(Action action) => With(() => onErrorOk = action);

    /// <summary>Runs with the code of a failure, before its error is shown.</summary>
    public ServerCall<T> Catch(Action<int> handler) => With(() => onFailure += handler);

    public ServerCall<T> Then(Action<T> handler) => With(() => onSuccess += handler);

    public ServerCall<T> Then(Action handler) => Then(_ => handler());

    /// <summary>Sends it now, for a caller that doesn't wait.</summary>
    public ServerCall<T> Send()
    {
        if (isBusy)
        {
            busyWindow = WindowManager.Instance?.GetWindow<LoadingWindow>();
            busyWindow?.Hold(this);
        }

        request = send(Succeed, Fail);
        return this;
    }

    /// <summary>No handler will run.</summary>
    public void Abort()
    {
        busyWindow?.Release(this);
        request?.Abort();
    }

    bool IEnumerator.MoveNext()
    {
        if (request is null)
            Send();
        return waitsForSuccess ? !Succeeded : IsRunning;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    private ServerCall<T> With(Action change)
    {
        change();
        return this;
    }

    private void Succeed(T data)
    {
        busyWindow?.Release(this);
        Succeeded = true;
        onSuccess?.Invoke(data);
    }

    private Action? OkFor(int code) => okByCode.GetValueOrDefault(code) ?? (retriesOnErrorOk?.Invoke(code) == true ? () => Send() : onErrorOk);

    private void Fail(int code, string message)
    {
        busyWindow?.Release(this);
        if (code == StatusCode.Resend && resendsOn476)
        {
            Send();
        }
        else if (handlersByCode.TryGetValue(code, out var handler))
        {
            handler(message);
        }
        else
        {
            onFailure?.Invoke(code);
            if (!isSilent)
                Messages.ShowError(code, OkFor(code), animatesError);
        }
    }
}

/// <summary>Begins a <see cref="ServerCall{T}"/>. The function is called for every attempt, with the handlers to pass on.</summary>
public static class ServerCall
{
    public static ServerCall<T> Of<T>(Func<Action<T>, Action<int, string>, PendingRequest> send) => new(send);

    /// <summary>For a request whose reply carries nothing.</summary>
    public static ServerCall<ValueTuple> Of(Func<Action, Action<int, string>, PendingRequest> send) =>
        new((success, fail) => send(() => success(default), fail));
}
