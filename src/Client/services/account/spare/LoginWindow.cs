/*
 * Offers sign-in buttons whose actions the caller supplies through three callback properties. The
 * buttons read those properties when clicked, so callbacks may be set after the layout is built,
 * and a click with none set does nothing.
 */
namespace Morwick;

/// <summary>A choice between the ways to sign in.</summary>
public sealed class LoginWindow : Window
{
    public Action? onClickServiceButton { get; set; }
    public Action? onClickVkButton { get; set; }
    public Action? onClickGuestButton { get; set; }

    /// <summary>
    /// Drops the callbacks, so they must be set again before each showing.
    /// </summary>
    public override void Hide(bool animation)
    {
        (onClickServiceButton, onClickVkButton, onClickGuestButton) = (null, null, null);
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog(width: DialogWidth.Narrow)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Localized("msg_login"),
        new Button(ButtonStyle.Confirm, () => onClickServiceButton?.Invoke()).Localized("login_google_play_games"),
        new Button(ButtonStyle.Neutral, () => onClickVkButton?.Invoke()).Localized("login_vk").Hidden(),
        new Button(ButtonStyle.Neutral, () => onClickGuestButton?.Invoke()).Localized("login_guest"),
    };
}
