/*
 * Holds the button for a waiting offline bonus and decides whether a click opens the offer window
 * or pays directly.
 */
using Morwick.Ads;

namespace Morwick;

public sealed partial class InterfaceController
{
    private UiFeatureButton offlineBonusButton = null!;

    public Vector2 GetOfflineBonusButtonPosition() => offlineBonusButton.WorldPosition - new Vector2(0.2f);

    public void ActiveOfflineBonusButton(bool isActive)
    {
        offlineBonusButton.Active = isActive;
        offlineBonusButton.SetPulse(isActive);
    }

    public void OnClickOfflineBonusButton()
    {
        // With nothing left to collect, the click only puts the button away.
        if (DataCenter.OfflineBonusGold <= 0)
        {
            ActiveOfflineBonusButton(false);
            return;
        }

        AudioManager.PlayClick();
        // The window is offered only when a rewarded video is ready; otherwise the plain amount is
        // paid at once.
        if (RewardedVideo.IsReady)
            StartRoutine(GameController.Instance.ShowOfflineBonus());
        else
            GameController.Instance.CollectOfflineBonus(1);
    }

    /// <summary>
    /// Assigns the field that the other methods use, so it must run before them.
    /// </summary>
    internal UiFeatureButton OfflineBonusButton() =>
        new UiFeatureButton("ButtonIcon_Offline", OnClickOfflineBonusButton)
            .Named("OfflineBonusButton").Hidden().As(out offlineBonusButton);
}
