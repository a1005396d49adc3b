namespace Morwick;

public sealed partial class SupporterData
{
    private readonly Stored<long> recoverDateTime = new($"supporter_recover_date_time_{definition.id}");

    /// <summary>Asks the scene, once, to revive the supporter at this discount: its time is up.</summary>
    public event Action<int, double>? onRecoverSupporter;

    /// <summary>The whole seconds left, five times a second.</summary>
    public event Action<float>? onDeadTimerUpdate;

    public event Action? onDeadComplete;

    /// <summary>The ticks at which a wounded supporter may return; 0 while it lives.</summary>
    public long RecoverDateTime { get => recoverDateTime.Value; set => recoverDateTime.Value = value; }

    /// <summary>Stays false after the time is up, until <see cref="Revive"/>.</summary>
    public bool IsAlive => RecoverDateTime == 0;

    public float DeadTime => (RecoverDateTime - TimeManager.Now.Ticks).ToSeconds();

    public void StartDeadTimer(float time)
    {
        RecoverDateTime = TimeManager.Now.AddSeconds(time).Ticks;
        ResumeDeadTimer();
    }

    public void ResumeDeadTimer()
    {
        StopDeadTimer();
        TimeManager.onTimeHightUpdate.Subscribe(OnDeadUpdate);
        OnDeadUpdate();
    }

    /// <summary>Stops watching the clock; the supporter stays as it is.</summary>
    public void StopDeadTimer() => TimeManager.onTimeHightUpdate.Unsubscribe(OnDeadUpdate);

    public void Revive()
    {
        RecoverDateTime = 0;
        StopDeadTimer();
    }

    private void OnDeadUpdate()
    {
        if (DeadTime > 0)
        {
            onDeadTimerUpdate?.Invoke(DeadTime);
            return;
        }

        StopDeadTimer();
        onRecoverSupporter?.Invoke(id, 1);
        onDeadComplete?.Invoke();
    }
}
