namespace Morwick.Tests;

/// <summary>A screen, a speaker, a desktop and a log that only take notes.</summary>
public sealed class TestDevice : IScreen, ISpeaker, IShell, ILog
{
    private const int SoundsKept = 256;

    public int TargetFrameRate { get; set; }
    public string Clipboard { get; set; } = "";
    public string? LaunchLink { get; set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Without one, no address opens.</summary>
    public bool HasBrowser { get; set; } = true;
    public List<(string Title, string Text, DateTimeOffset At)> Notifications { get; } = [];

    /// <summary>The names of the latest clips that were started, oldest first. Made whole at once: a sound allocates nothing.</summary>
    public Queue<string> Sounds { get; } = new(SoundsKept + 1);

    public float[] Volumes { get; } = new float[3];

    /// <summary>Exceptions and missing content, each of which fails a test.</summary>
    public List<string> Faults { get; } = [];

    public void CollectGarbage()
    {
    }

    public void ReleaseUnusedAssets()
    {
    }

    public void Release(IEnumerable<Sprite> sprites)
    {
    }

    public void Preload(IEnumerable<Sprite> sprites, bool shrinking = false)
    {
    }

    public void PlayOnce(int channel, SoundClip clip)
    {
        Sounds.Enqueue(clip.Name);
        if (Sounds.Count > SoundsKept)
            Sounds.Dequeue();
    }

    public void Play(int channel, SoundClip clip, bool loop, float offset) => PlayOnce(channel, clip);

    public void Stop(int channel)
    {
    }

    public void SetVolume(int channel, float volume) => Volumes[channel] = volume;

    public Task<bool> OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return Task.FromResult(HasBrowser);
    }

    public void ScheduleNotification(string title, string text, DateTimeOffset at) => Notifications.Add((title, text, at));

    public void CancelNotifications() => Notifications.Clear();

    public void Write(LogKind kind, string message)
    {
        if (kind >= LogKind.MissingContent)
            Faults.Add(message);
    }
}
