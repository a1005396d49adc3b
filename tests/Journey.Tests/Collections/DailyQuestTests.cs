/*
 * Deals chosen daily quests, finishes them and checks that each reward is paid once and matches
 * the server's books. Deal writes the quests straight into the server's table and lets the game
 * load them; Play then acts as a player would for one family of quests, while Finish sets the
 * progress directly for tests that are only about claiming. Owned adds up the balances that
 * rewards flow into, and AssertLedgerAgrees compares those the server books with the device. The
 * remaining tests lose replies, quit midway or change the culture between earning and claiming.
 */
using System.Globalization;
using static Morwick.Rules.E_QuestType;

namespace Morwick.Tests;

public sealed class DailyQuestTests : IDisposable
{
    private readonly TestGame game = Start();
    /// <summary>
    /// Counts on over all deals of a test, so a newly dealt quest never shares an id with an
    /// earlier one.
    /// </summary>
    private int nextId = 2000;

    private static QuestManager Quests => Data.QuestManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_quest_that_can_be_dealt_is_finished_by_playing_and_paid_as_booked()
    {
        // Longer steps, 20 frames to a game second, keep the many played scenes short.
        game.FrameSeconds = 0.05f;
        foreach (var family in GameData.Instance.DailyQuests.GroupBy(quest => quest.questType.Family))
        {
            // The target is cut to 1, so a single act of the right kind finishes every quest of
            // the family.
            Deal([.. family.Select(quest => quest with { target = 1 })]);
            Play(family.Key);
            Assert.All(Quests.DailyQuests, quest => Assert.Equal(E_QuestStatus.Complete, quest.QuestStatus));

            var (owned, paid) = (Owned(), family.Sum(quest => quest.normalReward));
            game.Click("QuestButton");
            foreach (var quest in family)
            {
                game.Click("GiftWindow/GetButton");
                // A gain point reward opens a window of its own, which would cover the next gift.
                if (quest.rewardType == E_CurrencyType.GainPoint)
                    CloseGainPoints();
            }

            game.Click("QuestsWindow/CloseButton");
            game.Settle();
            // One sum serves every family because Owned adds the different rewards together.
            Assert.Equal(owned + paid, Owned());
            AssertLedgerAgrees();
        }

        // ConvertAll copies the numbers at once. A lazy query would read them after Init has
        // worked them out again and compare the new values with themselves.
        var reported = Array.ConvertAll(Data.AchievementManager.Achievements, achievement => achievement.Progress);
        Data.AchievementManager.Init();
        Assert.Equal(Data.AchievementManager.Achievements.Select(achievement => achievement.Progress), reported);
    }

    [Fact]
    public void A_claim_repeated_after_the_balances_were_fetched_counts_once()
    {
        Finish(E_CurrencyType.Crystals);
        // The server books the 7 crystals, but the device never hears of it.
        game.Network.LoseReply("users/updateDailyQuest");
        game.Click("QuestButton");
        game.AnswerMessage();
        game.Click("QuestsWindow/CloseButton");
        // The fetched balance already holds the 7, so claiming again must not raise it to 14.
        GameController.Instance.FetchCurrencies();
        game.Click("QuestButton");
        game.Click("GiftWindow/GetButton");
        game.Settle();
        Assert.Equal((7, 7), (Data.Crystals, game.Booked(Item.Crystals)));
    }

    [Fact]
    public void Quitting_with_the_gift_on_show_keeps_what_only_the_device_holds()
    {
        Finish(E_CurrencyType.GainPoint);
        game.Click("QuestButton");
        // The restart comes while the gift is on show and its button has not been pressed.
        game.RunUntil(IsOpen<GiftWindow>);
        game.Restart();
        Assert.Equal(7, Owned());
    }

    [Fact]
    public void After_an_exchange_whose_reply_was_lost_the_list_is_loaded_again_and_keeps_its_progress()
    {
        var (gone, kept) = (Quests.DailyQuests[0], Quests.DailyQuests[1]);
        // The server has exchanged the quest while the device still lists the old one, so the two
        // lists differ from here on.
        game.Network.LoseReply("users/changeDailyQuest");
        game.Click("QuestButton");
        game.Click($"Quest_{gone.id}/ChangeButton");
        game.AnswerMessage();
        game.AnswerMessage();
        // Finishes the quest that the server no longer has, so that clicking it brings a message
        // in place of a gift.
        Quests.UpdateQuestValue(gone.questType, gone.questTargetValue);
        Quests.UpdateQuestValue(kept.questType, 3);
        game.Click($"Quest_{gone.id}");
        game.AnswerMessage();
        game.Click("QuestsWindow/CloseButton");
        game.Click("QuestButton");
        game.Settle();
        Assert.Null(Message);
        // The kept quest has moved to the front of the reloaded list with its progress of 3, and
        // the list is three long again.
        Assert.Equal((kept.id, 3, 3), (Quests.DailyQuests[0].id, Quests.DailyQuests[0].CurrentValue, Quests.DailyQuests.Count));
    }

    [Fact]
    public void Progress_travels_with_a_decimal_point_whatever_the_devices_culture()
    {
        // Cloned because the invariant culture itself is read-only.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        // Under this culture 2.5 is written "2,5" unless told otherwise, and an invariant reader
        // may take the comma for a group separator and get 25.
        Quests.UpdateQuestValue(Quests.DailyQuests[0].questType, 2.5);
        game.Restart();
        Assert.Equal(2.5, Quests.DailyQuests[0].CurrentValue);
    }

    /// <summary>
    /// Crystals not yet picked up count as owned, and gain points are spread over the supporters,
    /// so they are summed.
    /// </summary>
    private static long Owned() => Data.Crystals + Data.CachedCrystals + Data.EventPoint + Data.TimeTravelPotion
        + Data.SupporterManager.SupporterData.Sum(supporter => supporter.GainPoint);

    /// <summary>
    /// Crystals and fragments still on the ground are added on the device's side, as the server has
    /// booked them already. Gain points are left out of this comparison.
    /// </summary>
    private void AssertLedgerAgrees() => Assert.Equal(
        [game.Booked(Item.Crystals), game.Booked(Item.Fragments), game.Booked(Item.EventPoints), game.Booked(Item.Potions)],
        [Data.Crystals + Data.CachedCrystals, Data.Fragments + Data.CachedFragments, Data.EventPoint, Data.TimeTravelPotion]);

    private void CloseGainPoints()
    {
        // The window has to be up before it can be checked and closed with the back key.
        game.Settle();
        Assert.IsType<GainPointWindow>(WindowManager.Instance!.CurrentWindow());
        game.PressKey(Key.Back);
    }

    private void Finish(E_CurrencyType reward)
    {
        // The id 0 does not matter, as Deal gives out its own. The reward of 7 is the number that
        // the tests look for.
        Deal(new DailyQuestDefinition(0, UseWeakPoints, 1, reward, normalReward: 7, premiumReward: 7, minStage: 0));
        Quests.UpdateQuestValue(UseWeakPoints, 1);
    }

    /// <summary>
    /// Replaces whatever was dealt before. The day is taken from the server's clock, so the quests
    /// count as today's even after a test has moved time; the routine then loads them and Settle
    /// waits for the reply.
    /// </summary>
    private void Deal(params DailyQuestDefinition[] quests)
    {
        game.Server.InDatabase(db =>
        {
            db.RemoveRange(db.Set<DealtQuest>());
            db.AddRange(quests.Select(quest => new DealtQuest
            {
                PlayerId = User.Id,
                Id = nextId++,
                Day = DateOnly.FromDateTime(game.Server.Clock.GetUtcNow().UtcDateTime),
                Type = quest.questType,
                Target = quest.target,
                RewardType = quest.rewardType,
                NormalReward = quest.normalReward,
            }));
            return quests;
        });
        GameController.Instance.StartRoutine(GameController.Instance.RequestDailyQuests(showButton: true));
        game.Settle();
    }

    /// <summary>
    /// Expects the family's quests to be dealt with a target of 1, and ends in the game scene,
    /// where the quest button can be clicked.
    /// </summary>
    private void Play(E_QuestType family)
    {
        switch (family)
        {
            // Quests that collect an item are played like the level quests: by fighting on until
            // something drops.
            case var _ when family.Item != QuestTypes.NoItem:
            case CompleteLevels:
                (Data.HeroData.Level, Data.StageManager.CurrentStage) = (100, 1);
                // Level and stage were set directly, so the damage has to be worked out again
                // before the strong hero has any effect.
                Data.RefreshData(E_EffectType.TotalDamage);
                game.RunUntil(() => Quests.IsCompletedQuestAvailable, maxSeconds: 120, eachFrame: () =>
                {
                    // Item quests click only while an item lies there to be picked up; level
                    // quests click on every frame.
                    if (family == CompleteLevels || Quests.IsQuestItemDrop)
                        game.ClickAt(Sky);
                });
                break;
            case UseActiveSkills:
                LearnSkills();
                game.Click("ActiveSkillButton_1");
                break;
            case UseWeakPoints:
                game.MeetBoss(stage: 21);
                var point = GameController.Instance.WeakPointGenerator.GetWeakPoint();
                // The weak point comes and goes, so the tap waits until it is on show.
                game.RunUntil(() => point.IsShow);
                game.Tap(point.WorldPosition);
                break;
            case UpgradeSupporters:
                GameController.Instance.ChangeGold(1000);
                game.Click($"Menu/TabButton_{UiMenuTabs.SupportersTab}");
                game.Click("Supporter_0/FirstButton");
                break;
            case CompleteDungeon:
                game.OpenDungeonMenu();
                // Raised before entering so that tapping alone wins the dungeon.
                Data.RobotDamageModifier = 1000;
                game.EnterDungeon(0);
                game.TapUntil(IsOpen<DungeonRewardWindow>);
                game.TakeDungeonRewards();
                game.Click("HomeButton");
                game.WaitForScene(Config.SCENE_GAME_PATH);
                break;
            case DoTimeTravel:
                Data.StageManager.CurrentStage = 100;
                GameController.Instance.UseTimeTravel();
                // Time travel leads through a new entry into the game, which has to finish before
                // the quests are looked at.
                game.EnterGame();
                break;
            default:
                // A family added to the quest data without a way to play it stops the test here by
                // name.
                throw new NotSupportedException($"Show here how a player finishes {family}.");
        }
    }
}
