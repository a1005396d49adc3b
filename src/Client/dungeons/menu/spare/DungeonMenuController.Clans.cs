namespace Morwick;

/// <summary>The way from the hall to the clan's scene, which the game doesn't have yet: no button leads here.</summary>
public sealed partial class DungeonMenuController
{
    public static void OnClickClanButton()
    {
        AudioManager.PlayClick();
        if (!TutorialController.IsCompleteBasicTutorial)
        {
            Messages.Show(Localization.Get("msg_clans_complete_tutorial"));
        }
        else if (User.SocialToken == "")
        {
            Messages.Ask(Localization.Get("msg_clans_need_social"), () => AccountFlow.Instance.Login());
        }
        else
        {
            Prefs.Save();
            SceneController.Instance.LoadScene(Config.SCENE_CLAN_PATH);
        }
    }
}
