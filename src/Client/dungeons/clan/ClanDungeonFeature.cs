namespace Morwick;

/// <summary>The clan dungeon: the game scene learns the clan's dungeon and pays out a finished one; the attack is a scene of its own.</summary>
internal sealed class ClanDungeonFeature : Feature
{
    public override void Wipe(bool withUser)
    {
        ClanDungeonManager.SetClanDungeon(null);
        Data.ClanDungeonManager.CurrentLevel = 0;
    }

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.CurrentClanDungeon, game.ReceivengCurrentClanDungeon) { When = () => ClanManager.Instance.IsClanMember },
        new(SyncSlot.ClanDungeonReward, game.ReceivengClanDungeonReward),
    ];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_CLAN_DUNGEON_PATH ? [new ClanDungeonRewardWindow()] : [];
}
