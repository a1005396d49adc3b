namespace Morwick;

public sealed partial class InterfaceController
{
    /// <summary>A clan's member may always come back to it; anybody else comes after the tutorial, and only signed in.</summary>
    public void OnClickClansButton()
    {
        AudioManager.PlayClick();
        if (!ClanManager.Instance.IsClanMember && !TutorialController.IsCompleteBasicTutorial)
        {
            Messages.Show(Localization.Get("msg_need_complete_tutorial"));
        }
        else if (User.SocialToken == "")
        {
            Messages.Ask(Localization.Get("msg_clans_need_social"), () => GameController.Instance.LoginService());
        }
        else
        {
            Prefs.Save();
            SceneController.Instance.LoadScene(Config.SCENE_CLAN_PATH);
        }
    }
}
