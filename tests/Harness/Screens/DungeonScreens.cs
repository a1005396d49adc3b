/*
 * Takes the game to the dungeon menu, into solo and clan dungeons, and to the windows that end
 * them. Solo entries go through Enter, which sets the robot's damage so that a fight goes as the
 * entry needs. Clan entries first join a clan on the harness's server and then open the menu, in
 * that order, so that the menu is built for a clan member.
 */
namespace Morwick.Tests;

internal sealed class DungeonScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("dungeon-menu", game => game.OpenDungeonMenu()),
        new("dungeon-menu-waiting", game =>
        {
            // The artifact levels are set before the menu opens, and the rollback only after a
            // dungeon has been picked. The run at the end gives the open menu time to take the new
            // value up.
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
            // Nothing taps once the boss is reached, so the wait is for the message that ends the
            // attempt, with a limit of 40 seconds.
            game.RunUntil(() => TestGame.Message is not null, maxSeconds: 40);
        }),
        new("clan-dungeon-page", game =>
        {
            game.JoinClanOnServer("Ada");
            game.OpenDungeonMenu();
        }),
        // No scene builds the window: the clan page of the menu shows the boards.
        new("clan-dungeon-board-window", game =>
        {
            game.JoinClanOnServer("Ada");
            game.OpenDungeonMenu();
            WindowManager.Instance!.Add(new LeaderboardWindow()).Show(true);
            game.Settle();
        }),
        new("clan-dungeon-wait", game =>
        {
            game.JoinClanOnServer("Ada");
            game.OpenDungeonMenu();
            game.EnterClanDungeon();
            game.Run(3);
            game.Click("AbortButton");
            // Two messages follow the abort button, one after the other, and both must be answered
            // before the menu scene comes back.
            game.AnswerMessage();
            game.AnswerMessage();
            game.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
            game.Click("Boards/TabButtons/TabButton_1");
            game.Run(1.2);
        }),
        new("clan-dungeon-attack", game =>
        {
            game.JoinClanOnServer("Ada");
            game.OpenDungeonMenu();
            // The huge modifier brings the boss down quickly, since the attack has to go on until
            // the level has risen above 1.
            DataCenter.Instance.RobotDamageModifier = 1e6f;
            game.EnterClanDungeon();
            game.AttackClanBoss(until: () => DataCenter.Instance.ClanDungeonManager.CurrentLevel > 1);
            game.Run(0.5);
        }),
        new("clan-dungeon-attack-chat", game =>
        {
            game.JoinClanOnServer("Ada");
            game.OpenDungeonMenu();
            // The chat is loaded before the fight begins, so the clan tab already has messages
            // when it is opened there.
            ChatScreens.Fill(game);
            game.EnterClanDungeon();
            game.Run(2);
            game.Click("ChatButton");
            game.Click("ChatTabs/TabButton_" + UiChatTabs.ClanTab);
            game.Settle();
        }),
        new("clan-dungeon-reward", game =>
        {
            game.JoinClanOnServer("Ada");
            game.OpenDungeonMenu();
            game.EnterClanDungeon();
            game.AttackClanBoss();
            // The window is looked up by name only after IsOpen has confirmed it, and the wait
            // lasts until its opening animation is over.
            game.RunUntil(() => TestGame.IsOpen<ClanDungeonRewardWindow>() && !TestGame.Find<Window>("ClanDungeonRewardWindow").IsAnimating);
        }),
        new("dungeon-reward", game =>
        {
            Enter(game, id: 0, strength: 1000);
            // Tapping goes on until the button that collects the reward can be seen, which comes
            // later than the end of the fight.
            game.TapUntil(() => TestGame.IsShown("DungeonRewardWindow/GetButton"));
        }),
    ];

    private static void Enter(TestGame game, int id, float strength)
    {
        game.OpenDungeonMenu();
        // Set between opening the menu and entering, so the fight starts with this strength. The
        // modifier lives in a shared manager, not in the dungeon.
        DataCenter.Instance.RobotDamageModifier = strength;
        game.EnterDungeon(id);
    }
}
