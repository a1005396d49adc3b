namespace Morwick;

/// <summary>The poll of the chat's messages, which has no messages to ask for until the chat has a server side.</summary>
public sealed partial class ChatController
{
    public static Signal onPremiumMessageReceived => field ??= new();

    private Routine? poll;

    /// <summary>It is time to ask for new messages.</summary>
    public event Action? onPoll;

    /// <summary>Starts polling, unless an earlier scene has.</summary>
    public void Init()
    {
        if (poll is not { IsRunning: true })
            poll = StartRoutine(Poll());
    }

    private IEnumerator Poll()
    {
        while (true)
        {
            onPoll?.Invoke();
            for (var next = Time.UnscaledElapsed + GameConfig.Instance.chatUpdateTime; Time.UnscaledElapsed < next;)
                yield return null;
        }
    }
}
