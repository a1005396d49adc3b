/*
 * Drives message, input, busy and full-screen windows, page numbers and tabs inside a running test
 * game. A test opens something through the managers, lets game time pass with Run, RunUntil or
 * Settle where a change needs it, and then reads what is visible. The classes at the end are the
 * smallest page and window that the tab and camera tests need: one logs its calls, the other only
 * asks for rendering to be disabled.
 */
namespace Morwick.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so every case starts its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_shown_while_the_last_one_closes_stays_and_can_be_answered()
    {
        var answers = 0;
        // The second message is requested from inside the first one's answer, while that window is
        // still on its way out. Closing the first must not take the second with it.
        Messages.Show("first", () => Messages.Show("second", () => answers++));

        Assert.Equal("first", game.AnswerMessage());
        game.Run(1);
        Assert.Equal("second", game.AnswerMessage());
        game.Run(1);
        // One answer counted and no turn left: the second callback ran once and nothing is still
        // queued.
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

        // The elements are evaluated left to right, so this is the order of the answers. "retry"
        // and "fate" have callbacks and wait when replaced, the latest coming back first; "notice"
        // has none and is dropped. "its sequel" is shown by the answer to "last", so it comes
        // before both.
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
        // The callback set before the first Show must not carry over, or the OK button would
        // appear again.
        window.Show("second", animation: false);
        Assert.False(IsShown("OkButton") || IsShown("CancelButton"));
        // The handler is called directly because there is no visible button to click.
        window.OnClickOkButton();
        game.Settle();
        Assert.False(window.IsShow());
    }

    [Fact]
    public void An_input_without_a_limit_takes_any_length_of_plain_text_and_without_a_description_asks_for_a_name()
    {
        var (window, entered) = (WindowManager.Get<InputWindow>(), "");
        window.onClickOkButton = text => entered = text;
        window.Show("", characterLimit: 0, description: null, animation: false);
        game.Type(new string('я', 300));
        // Direction marks, a line separator and a line feed are typed after the 300 letters. They
        // must be dropped, which is why the entered length stays 300.
        game.Type("\u202E\u2066\u2028\u200F\n");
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
        // Had the window closed on the first answer, the delayed request would still be pending
        // here.
        Assert.True(slow.Succeeded);
    }

    [Fact]
    public void The_back_key_reaches_only_the_top_window_and_a_plain_message_ignores_it()
    {
        InterfaceController.Instance.ShowCaptchaWindow();
        // The question lies above the captcha window. Back must cancel it without calling onOk and
        // without reaching the window below.
        Messages.Ask("question", onOk: () => Assert.Fail("The back key cancels."));
        game.PressKey(Key.Back);
        game.Settle();
        Assert.Equal((true, false), (IsOpen<CaptchaWindow>(), IsOpen<MessageWindow>()));

        Messages.Show("statement");
        game.PressKey(Key.Back);
        game.Settle();
        // Both the captcha window and the statement still hold a turn, so Back closed neither.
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
        // With zero seconds the window is hidden before it has taken the enemy layer from the
        // camera; after one second it has. Both paths must restore the layer.
        Assert.Equal(shownSeconds == 0, Camera.Main.Sees(Layers.Enemy));

        window.Hide(true);
        Assert.True(Camera.Main.Sees(Layers.Enemy));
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
        // Three fewer items than full pages leave the last page partly filled, so the count must
        // round up: 27 items make 3 pages. The current page counts from zero, so 9 means page 10
        // and shows 8 to 12, while the ends shift the five numbers to stay in range.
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

        // A first showing logs only "init", a later one "update". Reopening the outer tab returns
        // the inner tabs to index 0, so their first page is updated and their second is not. Of
        // the five clicks, the four that switch tabs account for the four sounds.
        Assert.Equal(["init update update", "init update", "init update", "init"], new[] { outer, inner }.SelectMany(Calls));
        Assert.Equal((0, 4), (inner.ActiveTabIndex, game.Device.Sounds.Count(sound => sound == "Click")));

        static IEnumerable<string> Calls(UiTabs tabs) => tabs.TabContents.Select(page => ((Page)page).Calls.Trim());
    }

    private sealed class Page(UiTabs? subTabs = null) : UiTabContent
    {
        public string Calls { get; private set; } = "";

        public override void Init()
        {
            // Logged before the base call, so anything that call triggers is recorded after
            // "init".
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
