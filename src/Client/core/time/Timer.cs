namespace Morwick;

/// <summary>A countdown in real time, which starts at once. It hangs on static events while it counts, so its owner must stop it.</summary>
public sealed partial class Timer
{
    private readonly Action<float> step;
    private readonly Action<bool> pause;
    private float everySecondFactor = 1;
    private bool isPause;
    private bool isHooked;

    // Kept apart, so that restoring the window doesn't release a timer that its owner is holding.
    private bool isApplicationPause;

    /// <param name="onUpdate">Gets the remaining and the total seconds.</param>
    /// <param name="isPaused">Whether it obeys requests to pause.</param>
    public Timer(
        float duration, Action? onComplete = null, Action<float, float>? onUpdate = null, Action? onEverySecondUpdate = null,
        bool isLooped = false, bool isPaused = false)
    {
        (TotalTime, IsLooped, IsPauseAvailable) = (duration, isLooped, isPaused);
        (this.onComplete, this.onUpdate, this.onEverySecondUpdate) = (onComplete, onUpdate, onEverySecondUpdate);
        (step, pause) = (Step, isOn => isApplicationPause = isOn && IsPauseAvailable);
        Start();
    }

    public event Action? onComplete;
    public event Action<float, float>? onUpdate;
    public event Action? onEverySecondUpdate;

    public bool IsCounting { get; private set; }
    public bool IsLooped { get; set; }
    public bool IsPauseAvailable { get; set; }
    public float TotalTime { get; private set; }
    public float PassedTime { get; private set; }
    public float RemainedTime => TotalTime - PassedTime;

    /// <summary>A timer that counts keeps its place on the clock's events, as hooking on again would allocate every time it loops.
    /// </summary>
    public void Restart()
    {
        PassedTime = 0;
        if (IsCounting && isHooked)
        {
            (isPause, isApplicationPause) = (false, false);
            return;
        }

        Stop();
        Start();
    }

    public void Stop()
    {
        if (!IsCounting)
            return;
        (isPause, isApplicationPause, IsCounting, isHooked) = (false, false, false, false);
        TimeManager.onFarmeUpdate.Unsubscribe(step);
        TimeManager.onApplicationPause.Unsubscribe(pause);
    }

    /// <summary>A timer whose time is up can no longer be paused, but one that was fired while paused must still resume.</summary>
    public void SetPause(bool isPause)
    {
        if (IsPauseAvailable && (!isPause || TotalTime > PassedTime))
            this.isPause = isPause;
    }

    private void Start()
    {
        (IsCounting, isHooked) = (true, true);
        TimeManager.onFarmeUpdate.Subscribe(step);
        TimeManager.onApplicationPause.Subscribe(pause);
    }

    private void Step(float delta)
    {
        if (!IsCounting || isPause || isApplicationPause)
            return;

        PassedTime += delta;
        if (PassedTime >= TotalTime)
        {
            PassedTime = TotalTime;
            if (IsLooped)
                Restart();
            else
                Stop();
            onComplete?.Invoke();
            return;
        }

        onUpdate?.Invoke(RemainedTime, TotalTime);
        everySecondFactor += delta;
        if (everySecondFactor < 1)
            return;
        everySecondFactor = 0;
        onEverySecondUpdate?.Invoke();
    }
}
