namespace Morwick;

public sealed partial class Timer
{
    public void ChangeDuration(float time) => TotalTime = Math.Max(0, time);

    public void Resume() => IsCounting = true;

    public float Progress => PassedTime / TotalTime;

    /// <summary>Has it complete on the next frame.</summary>
    public void Fire() => PassedTime = TotalTime;
}
