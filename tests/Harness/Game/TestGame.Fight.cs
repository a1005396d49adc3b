namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>A point of the field where nothing but the enemy can be hit.</summary>
    public static Vector2 Sky => new(1000, 240);

    public static Enemy CurrentEnemy => Data.CurrentEnemy!;

    /// <summary>A profile that stands at a stage, before its first enemy or at its boss.</summary>
    public static Action<Preferences> AtStage(int stage, bool atBoss = false, int heroLevel = 1, int location = 0) => preferences =>
    {
        preferences.Set("current_stage", stage);
        preferences.Set("current_enemy_number", atBoss ? int.MaxValue : 1);
        preferences.Set("current_location_id", location);
        preferences.Set("hero_level", heroLevel);
    };

    /// <summary>Takes the gold of the time away, offered on coming back, without a video, and closes the gift that shows it.</summary>
    public void TakeOfflineBonus()
    {
        Click("OfflineBonusWindow/OkButton");
        Click("GotGiftWindow/OkButton");
        Settle();
    }

    /// <summary>Waits for an enemy that can be hit.</summary>
    public Enemy MeetEnemy()
    {
        RunUntil(() => CurrentEnemy.EnemyStatus == E_EnemyStatus.Alive);
        return CurrentEnemy;
    }

    /// <summary>Taps the next enemy to death, and returns in the frame after it.</summary>
    public Enemy KillEnemy()
    {
        var enemy = MeetEnemy();
        RunUntil(() => enemy.EnemyStatus == E_EnemyStatus.Dead, eachFrame: () => ClickAt(Sky));
        return enemy;
    }
}
