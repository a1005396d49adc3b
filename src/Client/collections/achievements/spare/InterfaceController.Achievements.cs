/*
 * Opens the achievements window when its button is clicked.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public void OnClickAchievementsButton()
    {
        AudioManager.PlayClick();
        WindowManager.GetClosable<AchievementsWindow>().Show(true);
    }
}
