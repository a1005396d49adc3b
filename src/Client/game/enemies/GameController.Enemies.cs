namespace Morwick;

public sealed partial class GameController
{
    private BossFlow Boss => field ??= new BossFlow(this, hud.EnemyInfoView);

    public override void GenerateEnemy()
    {
        var enemy = Data.GenerateEnemy(Data.StageManager.CurrentStage);
        enemy.onKillSupporter = () => KillRandomSupporter(0);
        ShowEnemy(enemy);
        if (enemy.IsBoss)
            hud.StageInfoView.ShowPauseBossButton();
        else if (Data.IsPauseBoss)
            hud.StageInfoView.ShowResumeBossButton();
        else
            hud.StageInfoView.HideBossButton();
        hud.UpdateStageInfo();
    }

    public void NextStage() => Journey.NextStage();

    /// <summary>Enters the next stage behind the curtain, and brings on its first enemy.</summary>
    public IEnumerator TransitLocation()
    {
        yield return Journey.NextStageBehind(hud.LocationTransit, InputController);
        GenerateEnemy();
    }

    /// <summary>Asks the server what this stage's boss leaves in place of its gold.</summary>
    public void GetBossDrop(double gold) => new BossDrop(Data.StageManager.CurrentStage, gold).AskServer();

    public void PauseBoss() => Boss.Pause();

    public void ResumeBoss() => Boss.Resume();

    public void HideBoss() => Boss.SetAsideAsLost();

    public void FailToKillBossInternal() => Boss.Fail();

    protected override void OnBossTimerUpdate(float remaining, float total)
    {
        base.OnBossTimerUpdate(remaining, total);
        hud.StageInfoView.SetBossTime(remaining);
    }

    protected override void OnBossTimerComplete() => FailToKillBossInternal();

    protected override void OnEnemyDead()
    {
        ClearTapTargets();
        base.OnEnemyDead();
        if (!Data.IsPauseBoss)
            hud.StageInfoView.HideBossButton();
        KillRewards.Grant(this, Data.CurrentEnemy!);
    }

    protected override void OnEnemyHide()
    {
        ClearTapTargets();
        switch (Data.CurrentEnemy)
        {
            case { EnemyStatus: E_EnemyStatus.Dead, IsBoss: true } when Journey.IsNewLocationAhead:
                StartRoutine(TransitLocation());
                return;
            case { EnemyStatus: E_EnemyStatus.Dead, IsBoss: true }:
                NextStage();
                break;
            case { EnemyStatus: E_EnemyStatus.Dead }:
                Data.StageManager.CurrentEnemyNumber++;
                break;
        }

        GenerateEnemy();
    }
}
