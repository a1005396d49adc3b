namespace Morwick.Engine;

/// <summary>Plays sound on numbered channels. It is never asked what is playing, so it may just as well stay silent.</summary>
public interface ISpeaker
{
    /// <summary>Plays a clip over whatever the channel is playing.</summary>
    void PlayOnce(int channel, SoundClip clip);

    /// <summary>Replaces the channel's clip, starting <paramref name="offset"/> seconds in.</summary>
    void Play(int channel, SoundClip clip, bool loop, float offset);

    void Stop(int channel);

    /// <summary>Applies at once, also to what is already playing.</summary>
    void SetVolume(int channel, float volume);
}
