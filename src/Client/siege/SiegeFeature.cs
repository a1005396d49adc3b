namespace Morwick;

/// <summary>The siege of buildings by clans: the current siege and its button, its windows, its result, and the held building's buffs.</summary>
internal sealed class SiegeFeature : Feature
{
    private static ClanManager Clans => ClanManager.Instance;

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.SiegeButton];

    public override IEnumerable<IEffectSource> EffectSources() => [Data.BuildingManager];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath switch
    {
        Config.SCENE_GAME_PATH => [new SiegeInfoWindow(), new SiegeVictoryWindow(), new GiftChestWindow()],
        Config.SCENE_CLAN_PATH => [new BuildingInfoWindow(), new SiegeJoinWindow(), new SiegeHistoryWindow()],
        Config.SCENE_SIEGE_PATH => [new ClanDungeonRewardWindow()],
        _ => [],
    };

    /// <summary>Another account, or a fresh start, inherits no siege: it would show its button and schedule its reminders.</summary>
    public override void Wipe(bool withUser) => SiegeManager.SetSiege(null);

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.CurrentSiege, game.ReceivingCurrentSiege),
        new(SyncSlot.SiegeReward, game.ReceivingSiegeReward) { When = () => Clans.IsClanMember },
    ];
}
