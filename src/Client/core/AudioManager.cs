/*
 * Plays effects, music and voice on one audio source each, with the mute switch and the volumes
 * kept as stored settings. Calls by name look the clip up in a sound bundle through Find, and a
 * null clip plays nothing. Awake passes the stored settings to the sources; after that Mute and
 * SetVolume write both, so the two stay in step.
 */
namespace Morwick;

/// <summary>Plays effects, one piece of music and one voice line, by name, from the sound bundles.</summary>
public sealed partial class AudioManager : PersistentSingleton<AudioManager>
{
    private const float DefaultVolume = 0.5f;
    private const float FadePerSecond = 0.5f;

    private readonly Stored<bool> mute = new("audio_control_mute");
    private readonly Stored<float>[] volumes =
        ForEachChannel(channel => new Stored<float>("audio_control_volume_" + channel, DefaultVolume));
    private readonly AudioSource[] audioSources = ForEachChannel(channel => new AudioSource((int)channel));
    private Routine? changeMusicRoutine;

    public enum E_AudioChanel
    {
        Sound = 0,
        Music = 1,
        Voice = 2,
        Count = 3,
    }

    public bool Mute
    {
        get => mute.Value;
        set
        {
            mute.Value = value;
            foreach (var source in audioSources)
                source.Mute = value;
        }
    }

    private AudioSource Music => audioSources[(int)E_AudioChanel.Music];
    private AudioSource Voice => audioSources[(int)E_AudioChanel.Voice];

    /// <summary>The sound that every button makes.</summary>
    public static void PlayClick() => Instance.PlaySound("Click");

    public float GetVolume(E_AudioChanel channel) => volumes[(int)channel].Value;

    public void SetVolume(E_AudioChanel channel, float volume) => volumes[(int)channel].Value = audioSources[(int)channel].Volume = volume;

    public void PlaySound(string path) => PlaySound(Find(path));

    public void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
            audioSources[(int)E_AudioChanel.Sound].PlayOnce(clip);
    }

    /// <summary>
    /// Voices have a bundle for each language: the sound bundle's name, an underscore and the
    /// language in lower case.
    /// </summary>
    public void PlayVoice(string path) => PlayVoice(Find(path, "_" + GameSettings.Language.ToLowerInvariant()));

    public void PlayVoice(SoundClip? clip)
    {
        if (clip is not null)
            Voice.Play(clip);
    }

    public void StopVoice() => Voice.Stop();

    public bool IsPlayVoice() => Voice.IsPlaying;

    public void PlayMusic(string path, bool loop, float offset = 0) => PlayMusic(Find(path), loop, offset);

    public void PlayMusic(SoundClip? clip, bool loop, float offset = 0)
    {
        if (clip is not null)
            Music.Play(clip, loop, offset);
    }

    public void StopMusic() => Music.Stop();

    public bool IsPlayMusic() => Music.IsPlaying;

    public void ChangeMusic(SoundClip? clip, bool loop)
    {
        // Two fades at once would pull the same volume both ways, so the running one ends first;
        // the new one goes on from the volume it left.
        changeMusicRoutine?.Stop();
        changeMusicRoutine = StartRoutine(CrossFade(clip, loop));
    }

    protected override void Awake()
    {
        base.Awake();
        Add(audioSources);
        for (var i = 0; i < audioSources.Length; i++)
            (audioSources[i].Volume, audioSources[i].Mute) = (volumes[i].Value, Mute);
    }

    /// <summary>
    /// The arrays are indexed by the channel's number, so the order here must match the enum's
    /// values.
    /// </summary>
    private static T[] ForEachChannel<T>(Func<E_AudioChanel, T> make) =>
        [make(E_AudioChanel.Sound), make(E_AudioChanel.Music), make(E_AudioChanel.Voice)];

    private static SoundClip? Find(string path, string bundleSuffix = "") =>
        BundleManager.Instance.GetAsset<SoundClip>(GameConfig.Instance.bundleSounds + bundleSuffix, path);

    /// <summary>
    /// Fades out, changes the clip and fades in, moving only the source's volume and not the
    /// setting. At 0.5 a second, the default volume of 0.5 takes about a second each way.
    /// </summary>
    private IEnumerator CrossFade(SoundClip? clip, bool loop)
    {
        for (; Music.Volume > 0; Music.Volume -= FadePerSecond * Time.Delta)
            yield return null;
        // With a null clip this starts nothing, and the music that was playing is faded in again.
        PlayMusic(clip, loop);
        for (; Music.Volume < GetVolume(E_AudioChanel.Music); Music.Volume += FadePerSecond * Time.Delta)
            yield return null;
        // The last step can overshoot: from 0.49, a frame of 0.04 seconds adds 0.02 and gives
        // 0.51, so the volume is set to exactly the stored 0.5.
        Music.Volume = GetVolume(E_AudioChanel.Music);
    }
}
