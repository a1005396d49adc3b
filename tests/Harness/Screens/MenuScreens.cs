/*
 * Lists the menu's supporter and hero tabs, the supporters' windows and the gift windows. WithBand
 * writes gold, a hero level and five supporters into the profile before launch, and the entry's
 * own action then runs in the launched game. The late-game entry writes its own profile instead,
 * and the gift entries show their windows directly with records from the shared array.
 */
namespace Morwick.Tests;

internal sealed class MenuScreens : IScreens
{
    /// <summary>
    /// The order matters: gift-offered and gift-chest show the first gift alone, while
    /// gift-received shows the whole array.
    /// </summary>
    private static readonly Gift[] gifts =
    [
        new(E_CurrencyType.Crystals, 50), new(E_CurrencyType.Gold, 1_250_000), new(E_CurrencyType.TotalDPS, 0.125),
        new(E_CurrencyType.Skin, 1, 12), new(E_CurrencyType.Resource, 3, 4), new(E_CurrencyType.Chest, 1, 1),
    ];

    public IEnumerable<Screen> Screens =>
    [
        WithBand("menu-supporters", game => game.Run(0.5)),
        WithBand("menu-supporters-wounded", game =>
        {
            GameController.Instance.KillSupporter(3, 0);
            game.Click("SupporterRecoverWindow/CloseButton");
            game.Run(1.5);
            game.Click("Supporter_2/FirstButton");
        }),
        new("menu-supporters-late", game => game.Run(0.5))
        {
            Prepare = profile =>
            {
                // Twenty supporters share level 1000 while the evolve value cycles from 0 to 4, so
                // id 7 gets 2 and each value occurs four times.
                for (var id = 0; id < 20; id++)
                {
                    profile.Set($"supporter_level_{id}", 1000);
                    profile.Set($"supporter_evolve_{id}", id % 5);
                }
            },
        },
        WithBand("menu-hero", game => game.Click("TabButtons/TabButton_1")),
        WithBand("supporter-window", game => game.Click("Supporter_0/InfoButton")),
        WithBand("supporter-recover", _ => GameController.Instance.KillSupporter(1, 0)),
        WithBand("supporter-gain-points", _ =>
        {
            DataCenter.Instance.CachedGainPoint = 6;
            GameController.Instance.StartDistributeGainPoint();
        }),
        new("gift-received", _ => InterfaceController.Instance.ShowGotGiftWindow(gifts)),
        new("gift-offered", _ => WindowManager.Get<GiftWindow>().Show(gifts[0], Localization.Get("got_gift_title"), true)),
        new("gift-chest", game =>
        {
            // No scene builds the window: nothing in the game drops a gift chest at present.
            WindowManager.Instance!.Add(new GiftChestWindow()).Show(gifts[0], Localization.Get("got_gift_title"), true);
            game.RunUntil(() => TestGame.IsShown("GiftChestWindow/GetButton"));
        }),
    ];

    private static Screen WithBand(string name, Action<TestGame> arrange) => new(name, arrange)
    {
        Prepare = profile =>
        {
            // The suffix stores gold as a double, whereas the levels are stored as integers.
            profile.Set("gold", 420_000d);
            profile.Set("hero_level", 64);
            // Index supplies the supporter's id from the position in the array. Id 2, for example,
            // gets level 31 and the keys passive_skill_0_2 and passive_skill_1_2, slot first; ids
            // 3 and 4 get no passive skills.
            foreach (var (id, (level, passives)) in new[] { (112, 4), (74, 3), (31, 2), (10, 0), (3, 0) }.Index())
            {
                profile.Set($"supporter_level_{id}", level);
                for (var slot = 0; slot < passives; slot++)
                    profile.Set($"passive_skill_{slot}_{id}", true);
            }
        },
    };
}
