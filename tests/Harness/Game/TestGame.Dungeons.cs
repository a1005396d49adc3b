/*
 * Drives a dungeon run through the interface: menu, entry, fight, rewards. Each step starts in the
 * scene where the one before it ended. Waiting is done by running frames until a condition holds.
 */
namespace Morwick.Tests;

public sealed partial class TestGame
{
    public void OpenDungeonMenu()
    {
        Click("TopButtons/DungeonButton");
        WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
    }

    /// <summary>From the dungeon menu.</summary>
    public void EnterDungeon(int id)
    {
        Click("DungeonButton_" + id);
        Click("AttackButton");
        WaitForScene(Config.SCENE_DUNGEON_PATH);
    }

    /// <summary>Taps the field until something holds.</summary>
    public void TapUntil(Func<bool> condition) => RunUntil(condition, maxSeconds: 600, () => Tap(GameConfig.Instance.enemyPosition));

    public void FightToBoss(int stage) => TapUntil(() =>
        DataCenter.Instance is { CurrentEnemy: { IsBoss: true, EnemyStatus: E_EnemyStatus.Alive } } data
        && data.StageManager.CurrentStage == stage);

    /// <summary>Takes every chest of a finished run, and tells what each said.</summary>
    public List<string> TakeDungeonRewards()
    {
        const string button = "DungeonRewardWindow/GetButton";
        var rewards = new List<string>();
        RunUntil(() => Scene is not (null or Config.SCENE_DUNGEON_PATH), eachFrame: () =>
        {
            // IsOpen also rejects a window that is already hiding, so a chest just taken isn't
            // listed twice.
            if (!IsShown(button) || !IsOpen<DungeonRewardWindow>())
                return;
            // Read before the click, which runs frames and may change the text.
            rewards.Add(Text("DungeonRewardWindow/RewardText"));
            Click(button);
        });
        Settle();
        return rewards;
    }

    public void WaitForScene(string path)
    {
        // The path can match while replies or window transitions are still pending, hence the
        // Settle.
        RunUntil(() => Scene == path);
        Settle();
    }
}
