namespace Morwick.Tests;

internal sealed class DungeonScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("dungeon-menu", game => game.OpenDungeonMenu()),
        new("dungeon-menu-waiting", game =>
        {
            DataCenter.Instance.ArtifactManager.SpecialArtifacts[0].Level = 1;
            DataCenter.Instance.ArtifactManager.SpecialArtifacts[Dungeon.SharedPrizeId].Level = 1;
            game.OpenDungeonMenu();
            game.Click("DungeonButton_2");
            DataCenter.Instance.DungeonManager.DungeonRollback = 2500;
            game.Run(1.2);
        }),
        new("dungeon-run", game =>
        {
            Enter(game, id: 2, strength: 60);
            game.FightToBoss(stage: 4);
            game.Run(2);
            game.Tap(GameConfig.Instance.enemyPosition);
            game.Run(0.15);
        }),
        new("dungeon-retry", game =>
        {
            Enter(game, id: 5, strength: 9000);
            game.FightToBoss(stage: 1);
            game.RunUntil(() => TestGame.Message is not null, maxSeconds: 40);
        }),
        new("dungeon-reward", game =>
        {
            Enter(game, id: 0, strength: 1000);
            game.TapUntil(() => TestGame.IsShown("DungeonRewardWindow/GetButton"));
        }),
    ];

    private static void Enter(TestGame game, int id, float strength)
    {
        game.OpenDungeonMenu();
        DataCenter.Instance.RobotDamageModifier = strength;
        game.EnterDungeon(id);
    }
}
