using Morwick.Ads;

namespace Morwick;

/// <summary>The ways in which a boss leaves alive: the player retreats, or loses and turns down a second try.</summary>
internal sealed class BossFlow(GameController game, UiEnemyInfoView enemyView)
{
    private bool isOfferOpen;

    private static DataCenter Data => DataCenter.Instance;

    public void Pause()
    {
        if (isOfferOpen || Data.CurrentEnemy is not ({ EnemyType: E_EnemyType.Boss, EnemyStatus: not E_EnemyStatus.Dead }
            or { EnemyType: E_EnemyType.SpecialBoss, EnemyStatus: E_EnemyStatus.Alive }))
            return;
        Data.IsPauseBoss = true;
        Dismiss();
    }

    public void Resume()
    {
        if (!Data.IsPauseBoss)
            return;
        Data.IsPauseBoss = false;
        Dismiss();
    }

    public void Fail()
    {
        AudioManager.Instance.PlaySound("BossFail");
        game.Battlefield.Inscriptions.ShowDefeat();
        if (Data.CurrentEnemy is { } boss && boss.Hp <= boss.TotalHp / 2 && RewardedVideo.IsReady)
            OfferSecondTry(boss);
        else
            SetAsideAsLost();
    }

    public void SetAsideAsLost()
    {
        (Data.IsPauseBoss, Data.IsFailBoss, Data.FailEnemyCount) = (true, true, GameConfig.Instance.failEnemyCount);
        Dismiss();
        GameController.onFailToKillBoss.Invoke();
    }

    private void Dismiss()
    {
        Data.CurrentEnemy?.Hide();
        enemyView.Hide();
    }

    private void OfferSecondTry(Enemy boss)
    {
        HoldFight(true);
        var window = WindowManager.Get<BossContinueWindow>();
        game.StartRoutine(ShowWhenFree());

        // The fight is held meanwhile, so a question that the player has open is answered first.
        IEnumerator ShowWhenFree()
        {
            yield return FreeScreen.WaitForWindows();
            if (!isOfferOpen)
                yield break;
            window.onClickCloseButton = () => Settle(isSecondTry: false);
            window.onClickWatchAdButton = () => RewardedVideo.Play("BossFailRewarded", Settle);

            // The tutorial closes every window without asking, which counts as giving up.
            window.onEndHideAnimation = () => Settle(isSecondTry: false);
            window.Show(Localization.Get("msg_boss_watch_ads"), boss, animation: true);
        }

        void Settle(bool isSecondTry)
        {
            if (!isOfferOpen || !game.IsActiveInHierarchy)
                return;
            HoldFight(false);
            window.onEndHideAnimation = null;
            window.Hide(true);
            if (isSecondTry)
                boss.BossTimerRestart();
            else
                SetAsideAsLost();
        }
    }

    // Nothing may hurt the boss while the offer is open, or the answer would act on the next enemy.
    private void HoldFight(bool isHeld)
    {
        isOfferOpen = isHeld;
        Data.IsAttackAllowed = !isHeld;
        game.InputController.IsEnabled = !isHeld;
        if (isHeld)
            GameController.PauseActiveSkills();
        else
            game.ResumePausedSkills();
    }
}
