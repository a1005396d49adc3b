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
}
