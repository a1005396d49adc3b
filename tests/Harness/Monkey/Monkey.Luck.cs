namespace Morwick.Tests;

public sealed partial class Monkey
{
    private const int LetterCount = 6;

    /// <summary>Brings about what the game only comes to rarely, and an hour of random clicks hardly ever.</summary>
    private void Luck()
    {
        if (game.Scene != Config.SCENE_GAME_PATH || !TutorialController.IsTutorialComplete || !IsFieldFree)
            return;

        var (data, fight) = (DataCenter.Instance, GameController.Instance);
        var (name, happen) = Pick<(string, Action)>(
            ("a supporter is wounded", () => fight.KillRandomSupporter(0)),
            ("it has travelled a lot today", () => data.TodayTimeTravelCount += 3),
            ("a letter is found", () => fight.CollectLetter(random.Next(LetterCount))),
            ("a boss nearly falls", OutlastBoss));
        Note(name);
        happen();
    }

    private void OutlastBoss()
    {
        if (DataCenter.Instance.CurrentEnemy is not { IsBoss: true, EnemyStatus: E_EnemyStatus.Alive } boss)
            return;
        boss.Attacked(boss.Hp * 0.6, E_AttackType.Supporters);
        Pause(DataCenter.Instance.BossTime);
    }
}
