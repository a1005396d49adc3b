/*
 * Leads a press on the event button through a chain of windows to GameController.JoinEvent. The
 * event window's button calls OnJoinEvent, which picks the next step: stop, ask for a sign-in,
 * explain the leagues or open the join form. The form and the captcha window both end in the same
 * JoinEvent call, and the event id is handed along the whole way.
 */
namespace Morwick;

// The way from the HUD's event button to a join: the event window, the sign-in it needs, the league window and the join form.
public sealed partial class InterfaceController
{
    public UiEventButton EventButton => field ??= new UiEventButton(OnClickEventButton).Named("EventButton").Hidden();

    public void OnClickEventButton()
    {
        AudioManager.PlayClick();
        var window = WindowManager.GetClosable<EventWindow>();
        window.onClickButton = OnJoinEvent;
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(true);
    }

    public void ShowJoinEventWindow(int eventId)
    {
        var window = WindowManager.GetClosable<TimeTravelWindow>();
        window.onClickOkButton = () =>
            OnConfirmTravel(window, () => GameController.Instance.JoinEvent(eventId), () => ShowCaptchaWindowOnEvent(eventId));
        window.ShowJoinEvent(true);
    }

    /// <summary>Once solved, it stays open under the fade; a join that stops hides it.</summary>
    public void ShowCaptchaWindowOnEvent(int eventId)
    {
        var window = WindowManager.GetClosable<CaptchaWindow>();
        window.onClickOkButton = () => GameController.Instance.JoinEvent(eventId);
        window.Show(true);
    }

    private void OnJoinEvent()
    {
        WindowManager.Get<EventWindow>().Hide(true);
        // Goes on only with an event that exists and isn't joined yet; with none, or for a member,
        // the press just closes the event window.
        if (Data.EventManager.CurrentEvent is not { IsMemeber: false } joining)
            return;
        if (User.SocialToken == "")
        {
            // The join ends here: after signing in, the player isn't taken on to the form by this
            // method.
            Messages.Ask(Localization.Get("msg_event_need_social"), GameController.Instance.LoginService);
            return;
        }

        if (Data.DontShowLeagueButton)
        {
            ShowJoinEventWindow(joining.Id);
            return;
        }

        // LeagueWindow.Hide clears its OK and don't-show handlers, so they are set anew for each
        // opening. They keep the event captured above, so a new CurrentEvent in the meantime
        // doesn't change which one is joined.
        var league = WindowManager.GetClosable<LeagueWindow>();
        league.onClickCloseButton = () => league.Hide(true);
        league.onClickOKButton = () =>
        {
            league.Hide(true);
            ShowJoinEventWindow(joining.Id);
        };
        league.onClickDontShowButton = () =>
        {
            Data.DontShowLeagueButton = true;
            league.Hide(true);
            ShowJoinEventWindow(joining.Id);
        };
        league.Show(true);
    }
}
