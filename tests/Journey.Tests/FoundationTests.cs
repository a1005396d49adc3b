namespace Morwick.Tests;

public sealed class FoundationTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_shown_while_the_last_one_closes_stays_and_can_be_answered()
    {
        var answers = 0;
        Messages.Show("first", () => Messages.Show("second", () => answers++));

        Assert.Equal("first", game.AnswerMessage());
        game.Run(1);
        Assert.Equal("second", game.AnswerMessage());
        game.Run(1);
        Assert.Equal((1, 0), (answers, WindowManager.Instance!.TurnCount()));
    }

    [Fact]
    public void A_replaced_message_comes_back_only_if_something_waits_for_its_answer()
    {
        var answers = "";
        Messages.Show("retry", () => answers += "retried ");
        Messages.Show("notice");
        Messages.Ask("fate", onOk: () => { }, onCancel: () => answers += "declined ");
        Messages.Show("last", () => Messages.Show("its sequel"));

        string[] shown = [game.AnswerMessage(), game.AnswerMessage(), game.AnswerMessage(ok: false), game.AnswerMessage()];
        Assert.Equal(["last", "its sequel", "fate", "retry"], shown);
        Assert.Equal(("declined retried ", null), (answers, Message));
    }

    [Fact]
    public void A_message_shown_again_without_callbacks_has_no_buttons_and_its_ok_still_closes_it()
    {
        var window = WindowManager.Get<MessageWindow>();
        window.onClickOkButton = () => { };
        window.Show("first", animation: false);
        Assert.Equal((true, false, Localization.Get("yes")), (IsShown("OkButton"), IsShown("CancelButton"), Text("MessageWindow/OkButton")));

        window.Hide(false);
        window.Show("second", animation: false);
        Assert.False(IsShown("OkButton") || IsShown("CancelButton"));
        window.OnClickOkButton();
        game.Settle();
        Assert.False(window.IsShow());
    }

    [Fact]
    public void An_input_without_a_limit_takes_any_length_and_without_a_description_asks_for_a_name()
    {
        var (window, entered) = (WindowManager.Get<InputWindow>(), "");
        window.onClickOkButton = text => entered = text;
        window.Show("", characterLimit: 0, description: null, animation: false);
        game.Type(new string('я', 300));
        window.OnClickOkButton();

        Assert.Equal((300, true), (entered.Length, window.IsShow()));
        Assert.StartsWith(Localization.Get("change_nickname"), Text("InputWindow/Panel"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_busy_window_stays_until_the_last_of_two_requests_is_answered()
    {
        game.Network.Delay("services/getAppVersion", seconds: 2);
        var slow = ServerCall.Of<Response.Version>(NetworkController.Instance.GetAppVersion).Busy().Send();
        ServerCall.Of<Response.Version>(NetworkController.Instance.GetAppVersion).Busy().Send();

        game.RunUntil(() => !IsOpen<LoadingWindow>());
        Assert.True(slow.Succeeded);
    }

    [Fact]
    public void The_back_key_reaches_only_the_top_window_and_a_plain_message_ignores_it()
    {
        InterfaceController.Instance.ShowCaptchaWindow();
        Messages.Ask("question", onOk: () => Assert.Fail("The back key cancels."));
        game.PressKey(Key.Back);
        game.Settle();
        Assert.Equal((true, false), (IsOpen<CaptchaWindow>(), IsOpen<MessageWindow>()));

        Messages.Show("statement");
        game.PressKey(Key.Back);
        game.Settle();
        Assert.Equal(2, WindowManager.Instance!.TurnCount());

        WindowManager.Instance.HideAllWindows();
        Assert.Null(WindowManager.Instance.CurrentWindow());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_full_screen_window_gives_the_camera_back_whenever_it_is_hidden(double shownSeconds)
    {
        var window = WindowManager.Instance!.Add(new FullScreenWindow());
        window.Show(true);
        game.Run(shownSeconds);
        Assert.Equal(shownSeconds == 0, Camera.Main.Sees(Layers.Enemy));

        window.Hide(true);
        Assert.True(Camera.Main.Sees(Layers.Enemy));
    }

    // In single precision 2048 / 1536 makes 1920 / aspect come to 1440 exactly; in double it falls just short.
    [Theory]
    [InlineData(1920, 1080, 0, 1080, 6.835f, -3)]
    [InlineData(2048, 1536, 0, 1440, 8.229f, -3)]
    [InlineData(2340, 1080, 44, 886, 5.608f, -3.8f)]
    [InlineData(1400, 1000, 0, 1371, 7.834f, -3)]
    [InlineData(1080, 1920, 0, 3413, 19.503f, -3)]
    public void The_camera_fits_the_reference_width(int width, int height, int notch, int screenHeight, float size, float x)
    {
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
            scenes.LoadScene(Config.SCENE_LOADING_PATH);
            Assert.Equal(Config.SCENE_GAME_PATH, scenes.CurrScenePath);
            game.EnterGame();
        }

        Assert.Equal([leaving], covered);
        Assert.Equal((true, 2), (leaving.IsDestroyed, scenes.LoadedSceneCount()));
    }

    [Fact]
    public void A_root_controller_that_finds_a_second_scene_takes_that_one_for_the_current()
    {
        var scenes = SceneController.Instance;
        scenes.CurrScenePath = null;

        scenes.Add(new MainController());
        game.Frame();

        Assert.Equal((Config.SCENE_GAME_PATH, 2), (scenes.CurrScenePath, scenes.LoadedSceneCount()));
    }

    [Fact]
    public void Every_failure_code_has_a_text_of_its_own() =>
        Assert.All(typeof(StatusCode).GetFields(), code => Assert.True(Localization.Has($"error_{code.GetValue(null)}"), code.Name));

    [Fact]
    public void A_timer_that_is_fired_while_paused_completes_once_it_is_resumed()
    {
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

        Assert.Equal(["complete"], heard);
        Assert.Equal((false, true), (empty.IsCounting, steady.PassedTime > 0));
    }

    [Fact]
    public void A_long_frame_ticks_once_and_a_pause_holds_timers_but_not_the_clock()
    {
        var (seconds, laps) = (0, 0);
        TimeManager.onEverySecondUpdate += () => seconds++;
        var timer = new Timer(5, () => laps++, isLooped: true);
        game.FrameSeconds = 2.5f;
        game.Frame();
        Assert.Equal(1, seconds);

        game.FrameSeconds = 0.01f;
        game.Network.IsDown = true;
        var before = TimeManager.Now;
        game.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(2.5, timer.RemainedTime, tolerance: 0.05);
        Assert.Equal(3600, (TimeManager.Now - before).TotalSeconds, tolerance: 1);

        game.Run(8);
        Assert.Equal((2, true), (laps, timer.IsCounting));
    }

    [Theory]
    [InlineData(3, 2, "1 | 2 | 3")]
    [InlineData(20, 2, "1 | 2 | 3 | 4 | 5")]
    [InlineData(20, 9, "8 | 9 | 10 | 11 | 12")]
    [InlineData(20, 19, "16 | 17 | 18 | 19 | 20")]
    public void Page_numbers_follow_the_current_page(int pages, int current, string shown)
    {
        var numbers = InterfaceController.Instance.Add(new UiPageNumbers());
        numbers.Init();
        numbers.InitData(pages * 10 - 3, itemPerPageCount: 10);
        numbers.SetCurrentPageNumber(current);

        Assert.Equal(shown, Text(nameof(UiPageNumbers)));
    }

    [Fact]
    public void A_page_is_filled_once_refreshed_when_shown_again_and_reopened_on_its_default_sub_tab()
    {
        var inner = new UiTabs((new UiTabButton(), new Page()), (new UiTabButton(), new Page()));
        var outer = InterfaceController.Instance.Add(new UiTabs((new UiTabButton(), new Page()), (new UiTabButton(), new Page(inner))));
        outer.Init();
        game.Device.Sounds.Clear();

        outer.OnClickTabButton(0);
        outer.SetActiveTabIndex(0);
        outer.OnClickTabButton(1);
        inner.OnClickTabButton(1);
        outer.OnClickTabButton(0);
        outer.OnClickTabButton(1);

        Assert.Equal(["init update update", "init update", "init update", "init"], new[] { outer, inner }.SelectMany(Calls));
        Assert.Equal((0, 4), (inner.ActiveTabIndex, game.Device.Sounds.Count(sound => sound == "Click")));

        static IEnumerable<string> Calls(UiTabs tabs) => tabs.TabContents.Select(page => ((Page)page).Calls.Trim());
    }

    [Fact]
    public void An_unknown_language_falls_back_to_Russian_and_lines_are_cut_at_the_separator()
    {
        Localization.SetLanguage("../XX");
        Assert.Equal(("RU", "Отмена"), (GameSettings.Language, Localization.Get("cancel")));

        var texts = new Dictionary<string, string>();
        Localization.Parse("a heading\nkey ~ old\nkey ~ one\\ntwo ~ a note", texts);
        Assert.Equal(new() { ["key"] = "one\ntwo" }, texts);
    }

    [Fact]
    public void What_no_number_can_show_and_a_whole_day_have_texts_of_their_own()
    {
        Assert.All([double.NaN, double.PositiveInfinity], number => Assert.Equal(Localization.Get("digit_max"), number.ToDecimalDisplay()));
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
        Assert.InRange(game.Device.Volumes[1], 0, 0.02f);

        game.RunUntil(() => !audio.IsPlayMusic(), maxSeconds: 60);
        Assert.Equal(0.5f, game.Device.Volumes[1]);
    }

    [Fact]
    public void A_game_that_has_ended_leaves_nothing_in_statics()
    {
        game.Quit();

        var fields = new[] { typeof(MorwickGame), typeof(Runtime) }.SelectMany(type => StaticState.Fields(type.Assembly));
        Assert.All(fields, field =>
            Assert.Equal(field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null, field.GetValue(null)));
    }

    private sealed class Page(UiTabs? subTabs = null) : UiTabContent
    {
        public string Calls { get; private set; } = "";

        public override void Init()
        {
            Calls += "init ";
            base.Init();
        }

        public override void UpdateContent() => Calls += "update ";

        protected override Element Layout() => SubUiTabs = subTabs ?? new UiTabs();
    }

    private sealed class FullScreenWindow() : Window(disableRender: true)
    {
        protected override Element Layout() => new();
    }
}
