/*
 * Opens the dungeon menu once the basic tutorial is complete, saving the preferences first; until
 * then it only shows a message.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public void OnClickDungeonButton()
    {
        AudioManager.PlayClick();
        if (!TutorialController.IsCompleteBasicTutorial)
        {
            Messages.Show(Localization.Get("msg_need_complete_tutorial"));
            return;
        }

        Prefs.Save();
        SceneController.Instance.LoadScene(Config.SCENE_DUNGEON_MENU_PATH);
    }
}
