using Microsoft.Xna.Framework.Audio;

namespace Morwick.Desktop;

/// <summary>Plays through the sound device, which it opens in the background. Without one it stays silent.</summary>
public sealed class Speaker(ILog log) : ISpeaker, IDisposable
{
    private const int MostEffectsAtOnce = 24;
    private const float LongestEffectSeconds = 3;

    /// <summary>
    /// An effect often starts again before it has ended, as when a supporter strikes again soon: it has a second player from the start,
    /// as one made then would allocate in a frame that may change nothing else.
    /// </summary>
    private const int PlayersPerEffect = 2;

    private readonly Dictionary<int, float> volumes = [];
    private readonly Dictionary<int, MusicStream> tracks = [];
    private readonly Dictionary<(string Bundle, string Clip), SoundEffect> effects = [];
    private readonly List<(int Channel, SoundEffect Sound, SoundEffectInstance Player)> voices = [];
    private readonly Task<bool> hasDevice = Task.Run(() => OpenDevice(log));
    private nint musicContext;

    public void PlayOnce(int channel, SoundClip clip)
    {
        if (VolumeOf(channel) == 0 || !hasDevice.Result)
            return;

        if (!effects.ContainsKey(KeyOf(clip)))
            LoadEffects(channel, clip);
        if (FindVoice(channel, effects[KeyOf(clip)]) is { } player)
            Start(player, channel);
    }

    public void Play(int channel, SoundClip clip, bool loop, float offset)
    {
        Stop(channel);
        if (!hasDevice.Result)
            return;

        if (musicContext == 0)
            musicContext = OpenAl.CreateContext();
        tracks[channel] = new MusicStream(musicContext, clip, loop, offset, VolumeOf(channel), log);
    }

    public void Stop(int channel)
    {
        if (tracks.Remove(channel, out var track))
            track.Dispose();
    }

    public void SetVolume(int channel, float volume)
    {
        volumes[channel] = Math.Clamp(volume, 0, 1);
        if (tracks.TryGetValue(channel, out var track))
            track.Volume = volumes[channel];
        foreach (var voice in voices)
        {
            if (voice.Channel == channel)
                voice.Player.Volume = volumes[channel];
        }
    }

    /// <summary>Stops the mixer while the game is paused: it costs processor time even in silence, and the music must not run on.</summary>
    public void SetPaused(bool isPaused)
    {
        if (hasDevice.Result)
            OpenAl.SetDevicePaused(isPaused);
    }

    public void Dispose()
    {
        hasDevice.Wait();
        foreach (var channel in tracks.Keys)
            Stop(channel);
        foreach (var voice in voices)
            voice.Player.Dispose();
        foreach (var sound in effects.Values)
            sound.Dispose();
        if (musicContext != 0)
            OpenAl.DestroyContext(musicContext);
    }

    /// <summary>The voices of all languages go by the same names.</summary>
    private static (string Bundle, string Clip) KeyOf(SoundClip clip) => (clip.Bundle.Name, clip.Name);

    private static bool OpenDevice(ILog log)
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log.Write(LogKind.Debug, "There is no sound device; playing in silence.");
            return false;
        }
    }

    /// <summary>The first effect of a bundle brings its fellows along, so that none is read from disk in the middle of a fight.</summary>
    private void LoadEffects(int channel, SoundClip first)
    {
        foreach (var clip in first.Bundle.Sounds)
        {
            if (effects.ContainsKey(KeyOf(clip)) || (clip != first && clip.Seconds > LongestEffectSeconds))
                continue;
            var sound = effects[KeyOf(clip)] = WavFile.Parse(clip.ReadWav()).ToSound();
            for (var i = 0; i < PlayersPerEffect; i++)
                voices.Add((channel, sound, sound.CreateInstance()));
        }
    }

    private float VolumeOf(int channel) => volumes.GetValueOrDefault(channel, 1);

    private void Start(SoundEffectInstance player, int channel)
    {
        player.Volume = VolumeOf(channel);
        try
        {
            player.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The device is mixing all that it can, so one more wouldn't be heard anyway.
        }
    }

    private SoundEffectInstance? FindVoice(int channel, SoundEffect sound)
    {
        var playing = 0;
        SoundEffectInstance? idle = null;
        foreach (var voice in voices)
        {
            if (voice.Player.State == SoundState.Playing)
                playing++;
            else if (voice.Sound == sound && voice.Channel == channel)
                idle = voice.Player;
        }

        if (playing >= MostEffectsAtOnce)
            return null;
        if (idle is null)
            voices.Add((channel, sound, idle = sound.CreateInstance()));
        return idle;
    }
}
