namespace Morwick;

public sealed partial class InterfaceController
{
    public void OnClickAchievementsButton()
    {
        AudioManager.PlayClick();
        var window = WindowManager.Get<AchievementsWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(true);
    }
}
