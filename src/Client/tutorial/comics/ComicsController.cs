/*
 * Start launches Tell, which plays the music, brings in the slides one by one with their voices,
 * and loads the game once the music is over. The skip button cuts this short and loads the game
 * itself.
 */
namespace Morwick;

/// <summary>Tells the story, a panel at a time, before the first fight.</summary>
public sealed class ComicsController(IReadOnlyList<Slide> slides) : Component
{
    public const int SlideCount = 6;
    private const float LeadInSeconds = 1;
    private const float SilentSlideSeconds = 4;

    private static readonly Stored<int> complete = new("comics_complete");

    private Routine? story;

    public static bool IsComplete { get => complete.Value != 0; set => complete.Value = value ? 1 : 0; }

    private static AudioManager Audio => AudioManager.Instance;

    public void OnClickSkipButton()
    {
        // The routine has to be stopped as well as the sound, or it would run on and load the
        // scene again.
        story?.Stop();
        Audio.StopMusic();
        Audio.StopVoice();
        LoadGame();
    }

    protected override void Start() => story = StartRoutine(Tell());

    private static void LoadGame() => SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);

    private IEnumerator Tell()
    {
        Audio.PlayMusic("Comics", loop: false);
        // Saved before the first slide, so a player who quits halfway has still seen the comics.
        IsComplete = true;
        Prefs.Save();
        foreach (var slide in slides)
            slide.Hide();
        yield return Wait.Seconds(LeadInSeconds);
        foreach (var (index, slide) in slides.Index())
        {
            slide.Show(Localization.Get("comics_" + index));
            yield return Wait.Until(slide.IsShow);
            Audio.PlayVoice("Comics_" + index);
            // Without a voice the wait would end at once, so the slide stays for a fixed time
            // instead.
            yield return Audio.IsPlayVoice() ? Wait.While(Audio.IsPlayVoice) : Wait.Seconds(SilentSlideSeconds);
        }

        // This can end only because the music is played without looping.
        yield return Wait.While(Audio.IsPlayMusic);
        LoadGame();
    }
}
