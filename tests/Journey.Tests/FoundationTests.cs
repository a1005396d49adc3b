/*
 * Tests the groundwork under the fights: camera, scene switches, timers, clock, texts, music and
 * what is left after quitting. Each case gets its own started game, and many act on singletons
 * such as SceneController.Instance that live as long as that game. Time moves only when a test
 * steps it, with Frame for one frame of FrameSeconds or with Run and RunUntil for longer
 * stretches, so frame counts and timer values can be compared closely.
 */
namespace Morwick.Tests;

public sealed class FoundationTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    // In single precision 2048 / 1536 makes 1920 / aspect come to 1440 exactly; in double it falls just short.
    [Theory]
    [InlineData(1920, 1080, 0, 1080, 6.835f, -3)]
    [InlineData(2048, 1536, 0, 1440, 8.229f, -3)]
    [InlineData(2340, 1080, 44, 886, 5.608f, -3.8f)]
    [InlineData(1400, 1000, 0, 1371, 7.834f, -3)]
    [InlineData(1080, 1920, 0, 3413, 19.503f, -3)]
    public void The_camera_fits_the_reference_width(int width, int height, int notch, int screenHeight, float size, float x)
    {
        // The expected height is 1920 * height / width with the fraction dropped, such as 1920 *
        // 1080 / 2340 = 886. It takes the full width: without the 44 of the notch it would be 903.
        // The notch shifts the camera's x instead, from -3 to -3.8.
        var fitter = CameraController.Instance;
        fitter.UpdateSize(new(width, height), new(width - notch, height));

        Assert.Equal((screenHeight, size, x), (fitter.screenHeight, MathF.Round(Camera.Main.OrthographicSize, 3), Camera.Main.Position.X));
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(1f)]
    public void A_fade_lasts_as_many_frames_however_long_they_are(float frameSeconds)
    {
        var (preloader, frames) = (SceneController.Instance.Preloader, 0);
        var covered = false;
        preloader.onEndInAnimation += () => covered = true;
        game.FrameSeconds = frameSeconds;

        // The fade is counted in frames, not seconds, so one very long frame cannot skip it and
        // very short ones cannot stretch it.
        for (preloader.InAnimation(); !covered; frames++)
            game.Frame();

        Assert.Equal(15, frames);
    }

    [Fact]
    public void A_switch_runs_its_listener_once_under_cover_and_drops_a_second_request()
    {
        var scenes = SceneController.Instance;
        var (leaving, covered) = (GameController.Instance, new List<GameController>());
        scenes.Preloader.onEndInAnimation += () => covered.Add(GameController.Instance);

        for (var i = 0; i < 2; i++)
        {
            scenes.LoadScene(Config.SCENE_GAME_PATH);
            // Asked for while the first switch is still under way, so it is dropped and the path
            // stays that of the first request.
            scenes.LoadScene(Config.SCENE_LOADING_PATH);
            Assert.Equal(Config.SCENE_GAME_PATH, scenes.CurrScenePath);
            game.EnterGame();
        }

        // Two switches, yet one entry: the listener is dropped after its first run. It saw the old
        // controller, so it ran before the new scene took over.
        Assert.Equal([leaving], covered);
        Assert.Equal((true, 2), (leaving.IsDestroyed, scenes.LoadedSceneCount()));
    }

    [Fact]
    public void A_root_controller_that_finds_a_second_scene_takes_that_one_for_the_current()
    {
        var scenes = SceneController.Instance;
        // With no current path known, the added controller has to work it out from the scenes that
        // are loaded.
        scenes.CurrScenePath = null;

        scenes.Add(new MainController());
        game.Frame();

        Assert.Equal((Config.SCENE_GAME_PATH, 2), (scenes.CurrScenePath, scenes.LoadedSceneCount()));
    }

    /// <summary>
    /// Reads the public int fields of StatusCode by reflection, so a new code fails here until the
    /// texts hold an error_ entry for it.
    /// </summary>
    [Fact]
    public void Every_failure_code_has_a_text_of_its_own() =>
        Assert.All(
            typeof(StatusCode).GetFields().Where(field => field.FieldType == typeof(int)),
            code => Assert.True(Localization.Has($"error_{code.GetValue(null)}"), code.Name));

    [Fact]
    public void A_timer_that_is_fired_while_paused_completes_once_it_is_resumed()
    {
        // The isPaused argument makes SetPause count: the steady timer in the next test is made
        // without it and runs on through SetPause(true).
        var timer = new Timer(60, isPaused: true);
        timer.SetPause(true);
        timer.Fire();
        game.Frame();
        Assert.True(timer.IsCounting);

        timer.SetPause(false);
        game.Frame();
        Assert.False(timer.IsCounting);
    }

    [Fact]
    public void A_timer_of_no_length_ends_at_its_first_frame_and_one_that_may_not_pause_goes_on()
    {
        var heard = new List<string>();
        var empty = new Timer(0, () => heard.Add("complete"), (_, _) => heard.Add("update"));
        var steady = new Timer(60);
        steady.SetPause(true);
        game.Frame();

        // With a length of 0 the timer completes without a single update call.
        Assert.Equal(["complete"], heard);
        Assert.Equal((false, true), (empty.IsCounting, steady.PassedTime > 0));
    }

    [Fact]
    public void A_long_frame_ticks_once_and_a_pause_holds_timers_but_not_the_clock()
    {
        var (seconds, laps) = (0, 0);
        TimeManager.onEverySecondUpdate.Subscribe(() => seconds++);
        var timer = new Timer(5, () => laps++, isLooped: true);
        game.FrameSeconds = 2.5f;
        game.Frame();
        // A frame of 2.5 seconds raises the every-second event once, not twice; missed seconds are
        // not made up.
        Assert.Equal(1, seconds);

        game.FrameSeconds = 0.01f;
        game.Network.IsDown = true;
        var before = TimeManager.Now;
        game.Minimise(TimeSpan.FromHours(1));
        // The 5-second timer had used 2.5 seconds before the pause and still has 2.5 left after
        // it, while the clock moved on by the whole hour.
        Assert.Equal(2.5, timer.RemainedTime, tolerance: 0.05);
        Assert.Equal(3600, (TimeManager.Now - before).TotalSeconds, tolerance: 1);

        // A failed poll of the chat would hold the game still behind its message.
        game.Network.IsDown = false;
        // The laps end after 2.5 and 7.5 seconds and the third would need 12.5, so 8 seconds give
        // exactly two.
        game.Run(8);
        Assert.Equal((2, true), (laps, timer.IsCounting));
    }

    [Fact]
    public void An_unknown_language_falls_back_to_Russian_and_lines_are_cut_at_the_separator()
    {
        Localization.SetLanguage("../XX");
        Assert.Equal(("RU", "Отмена"), (GameSettings.Language, Localization.Get("cancel")));

        var texts = new Dictionary<string, string>();
        // The heading has no separator and is skipped, the later of two equal keys wins, whatever
        // follows a second separator is dropped, and a written backslash-n becomes a line break.
        Localization.Parse("a heading\nkey ~ old\nkey ~ one\\ntwo ~ a note", texts);
        Assert.Equal(new() { ["key"] = "one\ntwo" }, texts);
    }

    [Fact]
    public void What_no_number_can_show_and_a_whole_day_have_texts_of_their_own()
    {
        Assert.All([double.NaN, double.PositiveInfinity], number => Assert.Equal(Localization.Get("digit_max"), number.ToDecimalDisplay()));
        // Exactly 86400 seconds still show as 24 hours; one second more switches to the format
        // with days, as 1 day, 0 and 0.
        Assert.Equal(
            (Localization.Format("date_time_format2", 24, 0), Localization.Format("date_time_format", 1, 0, 0)),
            (86400.ToDateTimeFormat(), 86401.ToDateTimeFormat()));
    }

    [Fact]
    public void Music_changes_through_silence_and_ends_without_a_sound_device()
    {
        var audio = AudioManager.Instance;
        audio.ChangeMusic("Main", loop: true);
        audio.ChangeMusic("Comics", loop: false);
        game.RunUntil(() => audio.IsPlayMusic("Comics"), maxSeconds: 1.1);
        // The new track takes over at the bottom of the fade, so the volume is close to 0 just
        // then and is back at 0.5 later.
        Assert.InRange(game.Device.Volumes[1], 0, 0.02f);

        game.RunUntil(() => !audio.IsPlayMusic(), maxSeconds: 60);
        Assert.Equal(0.5f, game.Device.Volumes[1]);
    }

    [Fact]
    public void A_game_that_has_ended_leaves_nothing_in_statics()
    {
        game.Quit();

        // Every static field that StaticState lists in the two assemblies must be back at its
        // type's default, or the next game in the same process would start with leftovers.
        var fields = new[] { typeof(MorwickGame), typeof(Runtime) }.SelectMany(type => StaticState.Fields(type.Assembly));
        Assert.All(fields, field =>
            Assert.Equal(field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null, field.GetValue(null)));
    }
}
