/*
 * Works out the gold earned while away, offers it in a window and pays it out. CheckOfflineBonus
 * stores the result in DataCenter's static properties, ShowOfflineBonus shows it, and
 * CollectOfflineBonus pays it and restarts the count.
 */
namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Whether a bonus is waiting. The time away is looked at once for each start or return.</summary>
    public bool CheckOfflineBonus()
    {
        // Leaves before the flag is set, so the time away can still be looked at once the tutorial
        // is complete.
        if (!TutorialController.IsCompleteBasicTutorial)
            return false;
        if (DataCenter.OfflineBonusGold > 0 || DataCenter.IsCheckOfflineBonus)
            return DataCenter.OfflineBonusGold > 0;

        DataCenter.IsCheckOfflineBonus = true;
        // Without a stored time, counting starts now; otherwise the span would reach back to tick
        // 0.
        if (Data.OfflineTime == 0)
            Data.OfflineTime = TimeManager.Now.Ticks;

        var seconds = DataCenter.OfflineBonusSeconds = Data.GetOfflineTimeSeconds();
        Log.Debug($"offlineTimeInSeconds: {seconds}");
        DataCenter.OfflineBonusGold = Data.CalculateOfflineBonus(seconds, Data.StageManager.CurrentStage);
        if (DataCenter.OfflineBonusGold > 0)
            Log.Debug($"CheckOfflineBonus gold: {DataCenter.OfflineBonusGold.ToDecimalDisplay()} time: {seconds}");
        return DataCenter.OfflineBonusGold > 0;
    }

    /// <summary>Offers a waiting bonus, and ends when its window has closed.</summary>
    public IEnumerator ShowOfflineBonus()
    {
        yield return FreeScreen.Wait();
        // The bonus may have been collected while this waited for a free screen.
        if (DataCenter.OfflineBonusGold == 0)
            yield break;

        var window = WindowManager.Get<OfflineBonusWindow>();
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            CollectOfflineBonus(window.goldModifier);
        };
        window.Show(DataCenter.OfflineBonusGold, animation: true);
        yield return Wait.While(window.IsShow);
    }

    public void CollectOfflineBonus(int goldModifier)
    {
        var amount = DataCenter.OfflineBonusGold * goldModifier;
        DropGoldPile(amount, hud.GetOfflineBonusButtonPosition());
        hud.ActiveOfflineBonusButton(false);
        hud.ShowGotGiftWindow(new Gift(E_CurrencyType.Gold, amount));
        // Cleared only after the amount was taken from it: 100 gold with a modifier of 2 pays 200,
        // then nothing waits.
        DataCenter.OfflineBonusGold = 0;
        Data.OfflineTime = TimeManager.Now.Ticks;
    }
}
