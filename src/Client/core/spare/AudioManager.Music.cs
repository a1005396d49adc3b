/*
 * Passes music requests on to Music, looks a path up with Find before handing over to the other
 * ChangeMusic, and resets the channel volumes and mute.
 */
namespace Morwick;

public sealed partial class AudioManager
{
    public void PauseMusic(bool pause)
    {
        if (pause)
            Music.Pause();
        else
            Music.Resume();
    }

    public float GetMusicTime() => Music.Position;

    public void Restart()
    {
        // Count is the end marker and gets no volume itself.
        for (var channel = E_AudioChanel.Sound; channel < E_AudioChanel.Count; channel++)
            SetVolume(channel, DefaultVolume);
        Mute = false;
    }

    public bool IsPlayMusic(string name) => Music.IsPlaying && Music.Clip?.Name == name;

    public void ChangeMusic(string path, bool loop) => ChangeMusic(Find(path), loop);
}
