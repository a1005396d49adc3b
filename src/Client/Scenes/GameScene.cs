/*
 * Builds the screen of the main fight: the battlefield, the interface over it, the windows that
 * can open there and the controllers. The order matters, since each element is created in turn and
 * later ones take earlier ones as arguments.
 */
namespace Morwick;

internal static partial class SceneCatalog
{
    /// <summary>
    /// The battlefield comes before the interface, which takes its texts, and the interface before
    /// the notices and the game's controller, which take it as hud. Moving one of them above what
    /// it uses wouldn't compile.
    /// </summary>
    private static Scene GameScene() =>
    [
        new Battlefield().As(out var battlefield),
        new DropController(),
        new InterfaceController(battlefield.Texts).As(out var hud),
        new NoticeController(hud),
        new WindowManager
        {
            new MessageWindow(),
            new LoadingWindow(),
            new InputWindow(),
            new SignInWindow(),
            new RateAppWindow(),
            new GotGiftWindow(),
            new GiftWindow(),
            new QuestsWindow(),
            new DailyWindow(),
            new SkinsMigrationWindow(),
            new WordsCollectWindow(),
            new SupporterWindow(),
            new SupporterRecoverWindow(),
            new GainPointWindow(),
            new LocalizationWindow(),
            new ChatRulesWindow(),
            new InventoryWindow(),
            new ArtifactWindow(),
            new GachaWindow(),
            new SellWindow(),
            new RewardWindow(),
            new StoreWindow(),
            new TillWindow(),
            new PremiumWindow(),
            new SpecialOfferWindow(),
            new OpenPremiumChestWindow(),
            new BossContinueWindow(),
            new CollectRobotWindow(),
            new CollectGoldRobotWindow(),
            new TimeTravelWindow(),
            new CaptchaWindow(),
            new OfflineBonusWindow(),
        },
        new TutorialController(),
        new GameController(battlefield, hud),
    ];
}
