namespace Morwick.Tests;

internal sealed class RewardScreens : IScreens
{
    private static readonly Gift[] gifts = [new(E_CurrencyType.Crystals, 1200), new(E_CurrencyType.EventPoint, 85)];

    private static DataCenter Data => DataCenter.Instance;

    public IEnumerable<Screen> Screens =>
    [
        new("rewards-activity", game =>
        {
            (Data.InGameTodayTime, Data.ActivityBonusManager.CollectActiveBonusCount) = (2000, 2);
            OpenDaily(game);
        }),
        new("rewards-login", game =>
        {
            game.Server.InDatabase(db => db.Add(new DailyClaims { PlayerId = User.Id, LoginCount = 13 }));
            OpenDaily(game);
        }),
        new("rewards-achievements", game =>
        {
            foreach (var achievement in Data.AchievementManager.Achievements)
            {
                var level = achievement.id % 6;
                Data.AchievementManager.SetProgress(
                    achievement.id, Math.Floor(achievement.conditions[Math.Min(level, 4)] * (level + 2) / 6));
                achievement.RewardLevel = level;
            }

            game.Click("InventoryButton");
            game.Click("InventoryWindow/TabButton_2");
        }),
        new("rewards-words", game =>
        {
            // The first word complete, a start on the second, in the letters of the language shown.
            var words = Data.CollectingWordsManager.Words;
            foreach (var letter in words[0].letters.Concat(words[1].letters.Take(3)))
                GameController.Instance.CollectLetter(Array.IndexOf(Data.InventoryManager.Letters, letter));
            game.Click("WordsButton");
        }),
        // Nothing in the fight drops letters at present; the pieces are dropped by hand to show how they look.
        new("rewards-letter-drops", game =>
        {
            game.Run(1);
            for (var letter = 0; letter < Data.InventoryManager.Letters.Length; letter++)
                DropController.Instance.Drop(new Loot(E_DropType.Letter, 1, letter), 1);
            game.Run(1.2f);
        }),
        new("rewards-migration", _ => WindowManager.Get<SkinsMigrationWindow>().Show(gifts, true)),
        // No scene builds the window: the game doesn't offer a choice of gifts at present.
        new("rewards-select", _ => WindowManager.Instance!.Add(new SelectGiftWindow()).Show(gifts, true)),
    ];

    private static void OpenDaily(TestGame game)
    {
        InterfaceController.Instance.ShowDailyWindow();
        game.Settle();
    }
}
