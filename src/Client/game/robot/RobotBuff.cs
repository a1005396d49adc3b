namespace Morwick;

/// <summary>A timed doubling from the robot. Its end is stored, so it outlasts scenes and restarts.</summary>
public sealed class RobotBuff(string endTimeKey)
{
    private readonly Stored<long> endTime = new(endTimeKey);
    private Timer? timer;

    /// <summary>The buff has started, been taken up again or ended.</summary>
    public event Action? onChanged;

    /// <summary>In ticks of the network clock.</summary>
    public long EndTime { get => endTime.Value; set => endTime.Value = value; }

    public bool IsActive => timer is not null;

    public void Start(double duration)
    {
        EndTime = TimeManager.Now.AddSeconds(duration).Ticks;
        Restore();
    }

    /// <summary>Runs for whatever is left until the stored end.</summary>
    public void Restore()
    {
        float remaining = (float)(EndTime.ToDateTime() - TimeManager.Now).TotalSeconds;
        Replace(remaining > 0 ? new Timer(remaining, () => Replace(null)) : null);
    }

    private void Replace(Timer? next)
    {
        timer?.Stop();
        timer = next;
        DataCenter.Instance.RefreshData(E_EffectType.TotalDamage);
        onChanged?.Invoke();
    }
}
