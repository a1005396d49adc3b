namespace Morwick;

/// <summary>The account: the app's version, the server's record of the player, the balances and the save.</summary>
internal sealed class AccountFeature : Feature
{
    public override IEnumerable<IEffectSource> EffectSources() => [new AccountBonuses(Data)];

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.AppVersion, game.QueryGetAppVersion),
        new(SyncSlot.User, game.QueryGetUser),
        new(SyncSlot.Currencies, game.ReceivengCurrencies),
        new(SyncSlot.SaveProgress, game.RequestSaveProgress),
    ];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath switch
    {
        Config.SCENE_GAME_PATH => [new SignInWindow(), new RateAppWindow(), new LocalizationWindow()],
        Config.SCENE_DUNGEON_MENU_PATH => [new SignInWindow()],
        _ => [],
    };
}
