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
        var enemy = Data.CurrentEnemy!;
        if (enemy is { EnemyStatus: E_EnemyStatus.Dead, IsBoss: true })
        {
            StartRoutine(Journey.MoveOn(this, hud.LocationTransit));
            return;
        }

        if (enemy.EnemyStatus == E_EnemyStatus.Dead)
            Data.StageManager.CurrentEnemyNumber++;
        GenerateEnemy();
    }
}
