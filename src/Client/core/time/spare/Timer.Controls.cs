/*
 * Sets a timer's length without touching the time passed, taking a negative length as 0, and
 * switches its counting flag on.
 */
namespace Morwick;

public sealed partial class Timer
{
    public void ChangeDuration(float time) => TotalTime = Math.Max(0, time);

    public void Resume() => IsCounting = true;
}
