namespace Morwick;

public sealed partial class GameController
{
    private Routine? transit;
    private Action? onKillSupporter;

    private BossFlow Boss => field ??= new BossFlow(this, hud.EnemyInfoView);

    public override void GenerateEnemy()
    {
        var enemy = Data.GenerateEnemy(Data.StageManager.CurrentStage);
        enemy.onKillSupporter = onKillSupporter ??= () => KillRandomSupporter(0);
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

    /// <summary>Once the fallen boss has gone, enters the next stage behind the curtain, and brings on its first enemy.</summary>
    /// <remarks>
    /// Started as he falls, in a frame that changes anyway: as he goes nothing else may change, and the routine's start and the first
    /// draw of the curtain's pages would then be the only work of that frame.
    /// </remarks>
    public IEnumerator TransitLocation(Enemy boss)
    {
        Application.Platform.Screen.Preload(hud.LocationTransit.Sprites);
        var behind = Journey.NextStageBehind(hud.LocationTransit, InputController);
        while (boss.Active)
            yield return null;
        yield return behind;
        GenerateEnemy();
    }

    /// <summary>Asks the server what this stage's boss leaves in place of its gold.</summary>
    public void GetBossDrop(double gold) => new BossDrop(Data.StageManager.CurrentStage, gold).AskServer();

    public void PauseBoss() => Boss.Pause();

    public void ResumeBoss() => Boss.Resume();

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
        PrepareRobotVisit();
        if (Data.CurrentEnemy is { IsBoss: true } boss && Journey.IsNewLocationAhead)
            transit = StartRoutine(TransitLocation(boss));
    }

    protected override void OnEnemyHide()
    {
        ClearTapTargets();
        switch (Data.CurrentEnemy)
        {
            case { EnemyStatus: E_EnemyStatus.Dead, IsBoss: true } when transit is { IsRunning: true }:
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
