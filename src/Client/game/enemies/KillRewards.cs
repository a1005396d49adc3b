/*
 * Pays out a kill: Grant drops the spoils by enemy type, then perhaps a like, then quest items,
 * and last counts the kill. OnEnemyDead calls it before the stage advances, which matters because
 * the boss's drop is worked out from CurrentStage.
 */
namespace Morwick;

/// <summary>What a kill in the normal game drops, and what it counts towards.</summary>
internal static class KillRewards
{
    private static DataCenter Data => DataCenter.Instance;

    public static void Grant(GameController game, Enemy enemy)
    {
        DropSpoils(game, enemy);
        // A paused boss skips the check altogether, and the like timer starts only when a like
        // drops.
        if (!Data.IsPauseBoss && Data.EventManager.CheckDropLike())
        {
            Data.EventManager.StartLikeTimer();
            game.DropLike(1, 1);
        }

        game.DropQuestItems(enemy);
        Count(enemy.EnemyType);
        InterfaceController.Instance.OfferRating();
    }

    private static void DropSpoils(GameController game, Enemy enemy)
    {
        var stage = Data.StageManager.CurrentStage;
        if (enemy.EnemyType == E_EnemyType.Normal)
        {
            game.DropGold(enemy.Gold, Chance.Between(2, 4));
            return;
        }

        if (enemy.EnemyType == E_EnemyType.Chest)
        {
            game.DropGoldPile(enemy.Gold);
            return;
        }

        var isServerStage = GameConfig.Instance.IsServerDropStage(stage);
        if (!isServerStage)
            game.Battlefield.Inscriptions.ShowVictory();
        // On a server stage the server is asked whatever the fragment chance; elsewhere only for a
        // Boss with a chance above 0. Otherwise the gold is paid directly.
        if (isServerStage || (enemy.EnemyType == E_EnemyType.Boss && Data.SkinManager.FragmentsDropFromBossChance > 0))
            game.GetBossDrop(enemy.Gold);
        else
            new BossDrop(stage, enemy.Gold).PayGold();
    }

    private static void Count(E_EnemyType type)
    {
        if (type == E_EnemyType.Chest)
        {
            Statistics.KilledChest++;
            Data.AchievementManager.Report(E_AchievementType.KilledChest);
        }
        else if (type == E_EnemyType.Boss)
        {
            Statistics.KilledBoss++;
            Data.AchievementManager.Report(E_AchievementType.KilledBoss);
        }

        // Chests and bosses count here too: one chest raises both KilledChest and KilledEnemy.
        Statistics.KilledEnemy++;
        Data.AchievementManager.Report(E_AchievementType.KilledEnemy);
    }
}
