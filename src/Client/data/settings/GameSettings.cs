/*
 * Keeps the player's choices in two places: the three sound channels live in the audio manager as
 * volumes, and everything else lives in stored values under a key. The properties hold no state of
 * their own but pass each read and write on to one of these. Plain toggles go through Switch,
 * which turns a bool into a stored 1 or 0. Setting a property only records the choice, so a
 * changed frame rate needs ApplyFrameRate afterwards, and changed texts need
 * Localization.SetLanguage.
 */
using static Morwick.AudioManager;

namespace Morwick;

/// <summary>The player's settings.</summary>
public static partial class GameSettings
{
    /// <summary>
    /// The level a channel gets when it is switched on. The level before is not remembered: a
    /// channel at 0.8 that is switched off and on again comes back at 0.5.
    /// </summary>
    public const float SOUND_VOLUME = 0.5f;
    public const float MUSIC_VOLUME = 0.5f;
    public const float VOICE_VOLUME = 0.5f;
    public const string DefaultLanguage = "RU";
    public const string LanguageKey = "language";

    public static readonly IReadOnlyList<string> LANGUAGES = [DefaultLanguage];
    /// <summary>
    /// Runs parallel to LANGUAGES: the name at an index belongs to the code at the same index, so
    /// both lists must grow together.
    /// </summary>
    public static readonly IReadOnlyList<string> LANGUAGES_NAME = ["Русский"];

    private static readonly Stored<string> language = new(LanguageKey, "");
    private static readonly Stored<bool> notification = new("settings_notification", true);
    private static readonly Switch unlockFrameRate = new("settings_unlock_framerate", true);
    private static readonly Switch enemiesAnimation = new("settings_enemies_animation", true);
    private static readonly Switch dropCurrency = new("settings_gold_drop", true);
    private static readonly Switch flyingTextPopUp = new("settings_flying_text", true);
    private static readonly Switch changeLocation = new("settings_change_location", true);
    private static readonly Switch lockPrivateMessages = new("settings_unlock_pm", false);

    /// <summary>Empty until the first texts are loaded.</summary>
    public static string Language { get => language.Value; set => language.Value = value; }

    public static bool Sound { get => IsAudible(E_AudioChanel.Sound); set => SetAudible(E_AudioChanel.Sound, value, SOUND_VOLUME); }
    public static bool Music { get => IsAudible(E_AudioChanel.Music); set => SetAudible(E_AudioChanel.Music, value, MUSIC_VOLUME); }
    public static bool Voice { get => IsAudible(E_AudioChanel.Voice); set => SetAudible(E_AudioChanel.Voice, value, VOICE_VOLUME); }
    public static bool Notification { get => notification.Value; set => notification.Value = value; }
    public static bool UnlockFrameRate { get => unlockFrameRate.IsOn; set => unlockFrameRate.IsOn = value; }
    public static bool EnemiesAnimation { get => enemiesAnimation.IsOn; set => enemiesAnimation.IsOn = value; }
    public static bool DropCurrency { get => dropCurrency.IsOn; set => dropCurrency.IsOn = value; }
    public static bool FlyingTextPopUp { get => flyingTextPopUp.IsOn; set => flyingTextPopUp.IsOn = value; }
    public static bool ChangeLocation { get => changeLocation.IsOn; set => changeLocation.IsOn = value; }
    public static bool LockPrivateMessages { get => lockPrivateMessages.IsOn; set => lockPrivateMessages.IsOn = value; }

    public static void ApplyFrameRate() => Application.Platform.Screen.TargetFrameRate = UnlockFrameRate ? 60 : 30;

    /// <summary>
    /// Gives "RU" for any system language, since the argument plays no part.
    /// </summary>
    public static string GetDefaultLanguage(string systemLanguage) => DefaultLanguage;

    /// <summary>
    /// IndexOf gives -1 for a code that is not in the list, and Max lifts that to 0, so an unknown
    /// code selects the first language and the result is a valid index into LANGUAGES.
    /// </summary>
    public static int GetLanguaneIndex(string language) => Math.Max(0, LANGUAGES.ToList().IndexOf(language));

    /// <summary>
    /// Any volume other than exactly 0 counts as on, even 0.01.
    /// </summary>
    private static bool IsAudible(E_AudioChanel channel) => AudioManager.Instance.GetVolume(channel) != 0;

    /// <summary>
    /// Off is written as volume 0, the one value that IsAudible reads back as off.
    /// </summary>
    private static void SetAudible(E_AudioChanel channel, bool isOn, float volume) =>
        AudioManager.Instance.SetVolume(channel, isOn ? volume : 0);

    /// <summary>A setting that is on only when exactly 1 is stored.</summary>
    private sealed class Switch(string key, bool fallback)
    {
        private readonly Stored<int> stored = new(key, fallback ? 1 : 0);

        public bool IsOn { get => stored.Value == 1; set => stored.Value = value ? 1 : 0; }
    }
}
