namespace Morwick.Desktop;

/// <summary>The device's time as of the last tick, and the frame cap. Setting the computer's clock doesn't move it.</summary>
internal sealed class FrameClock : TimeProvider
{
    private readonly DateTimeOffset bootTime = DateTimeOffset.UtcNow - Uptime.Now;
    private TimeSpan lastTick = Uptime.Now;
    private TimeSpan frameDue;

    public TimeSpan SinceTick => Uptime.Now - lastTick;

    public override DateTimeOffset GetUtcNow() => bootTime + lastTick;

    /// <summary>Returns the seconds since the tick before.</summary>
    public float Tick()
    {
        var elapsed = SinceTick;
        lastTick += elapsed;
        return (float)elapsed.TotalSeconds;
    }

    /// <summary>Counts from when the last frame was due, so that a rough sleep evens out; but late frames are never made up for.</summary>
    public void WaitForFrame(int framesPerSecond)
    {
        frameDue += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var wait = frameDue - Uptime.Now;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else
            frameDue -= wait;
    }
}
