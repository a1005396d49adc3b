namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Grants the first level of the first active skills.</summary>
    public static void LearnSkills(int count = 8)
    {
        foreach (var skill in Data.ActiveSkillManager.ActiveSkills.Take(count))
            skill.Activate();
        Data.UpdateActiveSkills();
    }

    /// <summary>Skips to the end of a stage, and waits until its boss can be hit.</summary>
    public Enemy MeetBoss(int stage)
    {
        RunUntil(() => Data.CurrentEnemy is { EnemyStatus: E_EnemyStatus.Alive });
        Data.StageManager.CurrentStage = stage;
        Data.StageManager.CurrentEnemyNumber = GameConfig.Instance.enemyCountInStage + 1;
        Data.CurrentEnemy!.Hide();
        RunUntil(() => Data.CurrentEnemy is { IsBoss: true, EnemyStatus: E_EnemyStatus.Alive });
        return Data.CurrentEnemy;
    }
}
