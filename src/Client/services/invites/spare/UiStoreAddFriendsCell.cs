namespace Morwick;

/// <summary>A row for the store that leads a guest to the sign-in, without which nobody can be invited.</summary>
public sealed class UiStoreAddFriendsCell : MenuRow
{
    private Button buyButton = null!;

    public void Init()
    {
        portrait.Icon.Sprite = Art.Icon("SettingsIcon_Friends");
        nameText.Text = Localization.Get("settings_invite");
        levelText.Text = Localization.Get("store_item_desc_add_friends");
        price.Icon.Active = false;
        price.Text = Localization.Get("store_free");
        buyButton.Text = Localization.Get("get");
    }

    public void OnClickBuyButton()
    {
        AudioManager.PlayClick();
        if (User.SocialToken == "")
            Messages.Ask(Localization.Get("msg_friend_need_social"), () => GameController.Instance.LoginService());
    }

    protected override Element BuyButton() => SingleButton(OnClickBuyButton).As(out buyButton);
}
