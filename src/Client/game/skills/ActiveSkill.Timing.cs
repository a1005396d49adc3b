namespace Morwick;

public sealed partial class ActiveSkill
{
    private Timer? timer;
    private float reduceRollback;

    public Signal<E_ActiveSkillStatus> onChangeStatus { get; } = new();

    /// <summary>The use of the skill with this id has run out.</summary>
    public Signal<int> onDurationTimerComplete { get; } = new();

    /// <summary>Seconds of the use left and in all, every frame.</summary>
    public Signal<float, float> onDurationTimerUpdate { get; } = new();

    /// <summary>Seconds of the cooldown left and in all, five times a second.</summary>
    public Signal<float, float> onRollbackUpdate { get; } = new();

    public E_ActiveSkillStatus Status { get; private set; } = E_ActiveSkillStatus.Unavailable;

    /// <summary>Restores the status from the stored times. A use that is still on waits for the game scene to resume it.</summary>
    public void UpdateData()
    {
        // A paused timer outlasts the stored end, and only its completion takes the skill's effect away.
        // A ready skill announces only that it is ready, so that its button doesn't flash as if its cooldown had just ended.
        var now = TimeManager.Now.Ticks;
        if (timer is not null || now < EndUseDateTime)
            SetStatus(E_ActiveSkillStatus.Executing);
        else if (Level >= 1 && now >= RollbackDateTime)
            SetStatus(E_ActiveSkillStatus.Available);
        else
            StartRollback();
    }

    public void Use(int robotModif, float curentPower)
    {
        reduceRollback = 0;
        Run(robotModif, curentPower, Duration);
    }

    /// <summary>Goes on with an interrupted use. The cooldown of a player's use starts over.</summary>
    public void Resume(int robotModif, float curentPower, bool isStopped)
    {
        var remaining = isStopped && timer is not null ? timer.RemainedTime : (EndUseDateTime - TimeManager.Now.Ticks).ToSeconds();
        Run(robotModif, curentPower, remaining);
    }

    public void Pause()
    {
        timer?.SetPause(true);
        Status = E_ActiveSkillStatus.Paused;
    }

    public float GetRollbackTime() => (RollbackDateTime - TimeManager.Now.Ticks).ToSeconds() - reduceRollback;

    /// <summary>Shortens the running cooldown, in place of any earlier cut.</summary>
    public void ReduceRollback(float time) => reduceRollback = time;

    /// <summary>Ends the cooldown at once.</summary>
    public void RefreshRollback()
    {
        RollbackDateTime = 0;
        if (Status == E_ActiveSkillStatus.Rollback)
            OnRollbackComplete();
    }

    private void Run(int robotModif, float power, float seconds)
    {
        RobotModifier = robotModif;
        CurrentPower = power;
        EndUseDateTime = TimeManager.Now.AddSeconds(seconds).Ticks;
        if (robotModif <= 0)
            RollbackDateTime = TimeManager.Now.AddSeconds(Rollback).Ticks;

        StartDurationTimer(seconds);
    }

    private void StartDurationTimer(float time)
    {
        StopDurationTimer();
        timer = new Timer(time, OnDurationTimerComplete, OnDurationTimerUpdate, isPaused: true);
        SetStatus(E_ActiveSkillStatus.Executing);
    }

    private void OnDurationTimerUpdate(float remaining, float total) => onDurationTimerUpdate.Invoke(remaining, total);

    private void OnDurationTimerComplete()
    {
        StopDurationTimer();
        EndUseDateTime = 0;
        onDurationTimerComplete.Invoke(id);
        StartRollback();
    }

    private void StopDurationTimer()
    {
        timer?.Stop();
        timer = null;
    }

    private void StartRollback()
    {
        if (Level < 1)
        {
            SetStatus(E_ActiveSkillStatus.Unavailable);
            return;
        }

        SetStatus(E_ActiveSkillStatus.Rollback);
        OnRollbackUpdate();
    }

    private void OnRollbackUpdate()
    {
        var remaining = GetRollbackTime();
        if (remaining > 0)
            onRollbackUpdate.Invoke(remaining, Rollback);
        else
            OnRollbackComplete();
    }

    private void OnRollbackComplete() => SetStatus(E_ActiveSkillStatus.Available);

    /// <summary>The cooldown ticks in the rollback state and in no other.</summary>
    private void SetStatus(E_ActiveSkillStatus status)
    {
        TimeManager.onTimeHightUpdate.Unsubscribe(OnRollbackUpdate);
        if (status == E_ActiveSkillStatus.Rollback)
            TimeManager.onTimeHightUpdate.Subscribe(OnRollbackUpdate);

        Status = status;
        onChangeStatus.Invoke(status);
    }
}
