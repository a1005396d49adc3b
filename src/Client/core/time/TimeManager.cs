namespace Morwick;

/// <summary>The game's one source of ticks, and the server's clock, from which every date that matters is read.</summary>
public sealed class TimeManager : PersistentSingleton<TimeManager>
{
    private const float timeHightDelta = 0.2f;
    private const float timeMidleDelta = 5;

    private float everySecondFactor;
    private float timeHightFactor;
    private float timeMidleFactor;
    private DateTime networkDateTime;
    private bool isNetworkDateTimeLoaded;
    private DateTimeOffset? pausedAt;
    private Routine? resuming;

    /// <summary>Every frame, with its real-time length in seconds.</summary>
    public static Signal<float> onFarmeUpdate => field ??= new();

    public static Signal onEverySecondUpdate => field ??= new();

    /// <summary>Five times a second.</summary>
    public static Signal onTimeHightUpdate => field ??= new();

    /// <summary>Every five seconds.</summary>
    public static Signal onTimeMidleUpdate => field ??= new();

    public static Signal<bool> onApplicationPause => field ??= new();

    /// <summary>Short for the instance's <see cref="NetworkDateTime"/>.</summary>
    public static DateTime Now => Instance.NetworkDateTime;

    /// <summary>While true nothing ticks and the clock stands still.</summary>
    public bool IsPause { get; set; }

    /// <summary>UTC. Set by every reply of the server, and advanced by real time in between.</summary>
    public DateTime NetworkDateTime
    {
        get => networkDateTime;
        set
        {
            networkDateTime = value;
            isNetworkDateTimeLoaded = true;
            pausedAt = pausedAt is null ? null : Application.DeviceTime;
        }
    }

    public void ClearAllEvents()
    {
        onFarmeUpdate.Clear();
        onEverySecondUpdate.Clear();
        onTimeHightUpdate.Clear();
        onTimeMidleUpdate.Clear();
    }

    protected override void OnDisable() => ClearAllEvents();

    protected override void Update()
    {
        if (IsPause)
            return;

        var delta = Time.UnscaledDelta;
        AdvanceClock(TimeSpan.FromSeconds(delta));
        onFarmeUpdate.Invoke(delta);
        Tick(ref everySecondFactor, delta, 1, onEverySecondUpdate);
        Tick(ref timeHightFactor, delta, timeHightDelta, onTimeHightUpdate);
        Tick(ref timeMidleFactor, delta, timeMidleDelta, onTimeMidleUpdate);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        resuming?.Stop();
        if (isPaused)
        {
            IsPause = true;
            pausedAt ??= Application.DeviceTime;
            onApplicationPause.Invoke(true);
            return;
        }

        // Time away must show on the clock before anybody looks at it, or it would never earn the offline bonus.
        if (Application.DeviceTime - pausedAt is { Ticks: > 0 } away)
            AdvanceClock(away);
        pausedAt = null;
        resuming = StartRoutine(ResumeNextFrame());
    }

    // The excess is dropped, so a long frame never brings a burst of ticks.
    private static void Tick(ref float factor, float delta, float period, Signal tick)
    {
        factor += delta;
        if (factor < period)
            return;
        factor = 0;
        tick.Invoke();
    }

    private void AdvanceClock(TimeSpan by)
    {
        if (isNetworkDateTimeLoaded)
            networkDateTime += by;
    }

    private IEnumerator ResumeNextFrame()
    {
        yield return null;
        IsPause = false;
        onApplicationPause.Invoke(false);
    }
}
