namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Grants the first level of the first active skills.</summary>
    public static void LearnSkills(int count = 8)
    {
        foreach (var skill in DataCenter.Instance.ActiveSkillManager.ActiveSkills.Take(count))
            skill.Activate();
        DataCenter.Instance.UpdateActiveSkills();
    }

    /// <summary>Skips to the end of a stage, and waits until its boss can be hit.</summary>
    public Enemy MeetBoss(int stage)
    {
        var data = DataCenter.Instance;
        RunUntil(() => data.CurrentEnemy is { EnemyStatus: E_EnemyStatus.Alive });
        data.StageManager.CurrentStage = stage;
        data.StageManager.CurrentEnemyNumber = GameConfig.Instance.enemyCountInStage + 1;
        data.CurrentEnemy!.Hide();
        RunUntil(() => data.CurrentEnemy is { IsBoss: true, EnemyStatus: E_EnemyStatus.Alive });
        return data.CurrentEnemy;
    }
}
