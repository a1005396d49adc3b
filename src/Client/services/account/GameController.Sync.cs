namespace Morwick;

public sealed partial class GameController
{
    private Routine? networkProcessRoutine;

    /// <summary>Brings the account's state in from the server, from the first step.</summary>
    public void RestartNetworkProcess()
    {
        networkProcessRoutine?.Stop();
        networkProcessRoutine = StartRoutine(NetworkProcess());
    }

    /// <summary>Each step deals with its own failures and windows, and the next one waits for it to end either way.</summary>
    private IEnumerator NetworkProcess()
    {
        yield return QueryGetAppVersion();
        yield return QueryGetUser();
        yield return ReceivengCurrencies();
        yield return ClaimPremium();
        yield return RequestSaveProgress();

        TutorialController.Existing?.Init();
        if (!TutorialController.IsNetworkOpen)
        {
            if (TutorialController.Step > TutorialController.ROBOT_SHOW_STEP)
                yield return QuerySpecialOffer();
            yield break;
        }

        yield return null;
        yield return ShowSceneChangeInterstitial();

        yield return ReceivingLimitedRewards();
        if (Data.ActivityBonusManager.IsStale || Data.ActivityBonusManager.IsAllCollected)
            yield return ReceivingDailyActivity();
        if (Data.DailyRewardManager.IsStale)
            yield return ReceivingDailyRewards();
        yield return ReceivingDungeonTime();
        yield return Data.QuestManager.IsQuestsLoaded ? SyncDailyQuests() : RequestDailyQuests(showButton: true);
        yield return ReceivingNetworkGifts();

        if (Data.CachedGainPoint > 0)
        {
            yield return FreeScreen.Wait();
            yield return DistributeGainPoint();
        }

        // What follows interrupts the player, and so waits for a free screen.
        yield return Wait.While(() => TutorialController.IsCharacterActive);
        yield return FreeScreen.Wait();
        yield return QuerySpecialOffer();
        yield return ShowOfflineBonus();
    }
}
