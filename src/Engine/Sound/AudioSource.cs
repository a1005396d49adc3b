/*
 * Tracks what one speaker channel is playing by counting time itself, never asking the speaker how
 * far it has got. Play records the clip, loop flag and offset and passes them on; Update then
 * moves Position by unscaled time and wraps or ends the clip. Pause keeps Clip and Position so
 * that Resume can start from there, while Stop also rewinds. Volume, Mute and the application's
 * pause all meet in ApplyVolume.
 */
namespace Morwick.Engine;

/// <summary>One channel of the speaker. It keeps its own time, so a clip ends even when there is no device to play it.</summary>
public sealed class AudioSource(int channel) : Component
{
    private bool loop;

    public SoundClip? Clip { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    private static ISpeaker Speaker => Runtime.Current.Platform.Speaker;

    /// <summary>Plays a clip over whatever else is sounding.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (Volume > 0 && !Mute)
            Speaker.PlayOnce(channel, clip);
    }

    public void Play(SoundClip clip, bool loop = false, float offset = 0)
    {
        (Clip, this.loop, Position, IsPlaying) = (clip, loop, offset, true);
        Speaker.Play(channel, clip, loop, offset);
    }

    public void Pause()
    {
        IsPlaying = false;
        Speaker.Stop(channel);
    }

    public void Resume()
    {
        // A clip whose bundle has been disposed is not started again, and a source already playing
        // is left alone.
        if (Clip is { Bundle.IsDisposed: false } && !IsPlaying)
            Play(Clip, loop, Position);
    }

    public void Stop()
    {
        Pause();
        Position = 0;
    }

    protected override void Update()
    {
        if (!IsPlaying || Runtime.Current.IsPaused)
            return;

        Position += Time.UnscaledDelta;
        if (Position < Clip!.Seconds)
            return;
        // The overshoot carries into the next round: 10.25 s into a 10 s loop becomes 0.25.
        Position = loop ? Position % Clip.Seconds : 0;
        IsPlaying = loop;
    }

    protected override void OnApplicationPause(bool isPaused) => ApplyVolume();

    protected override void OnDisable() => Stop();

    private void ApplyVolume() => Speaker.SetVolume(channel, Mute || Runtime.Current.IsPaused ? 0 : Volume);
}
