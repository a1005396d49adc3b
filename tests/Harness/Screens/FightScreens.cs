/*
 * Stages fights at chosen points of a player's progress. Prepare writes the saved preferences a
 * fight begins from, and the steps then play it up to the moment wanted: a critical hit, a boss
 * announced, a second try or the curtain between places. Band composes a believable save out of a
 * few numbers, and Brawl plays the same short fight on several of them.
 */
namespace Morwick.Tests;

internal sealed class FightScreens : IScreens
{
    /// <summary>
    /// One screen is made for each id from 0 to 11, named location-00 to location-11.
    /// </summary>
    private const int LocationCount = 12;
    /// <summary>
    /// Upper limit for the skills Band unlocks. Three quarters of the supporters, rounded down,
    /// would be 15 for a roster of 20, which this cuts to 8; 8 supporters give 6 and a single one
    /// gives none.
    /// </summary>
    private const int SkillCount = 8;

    public IEnumerable<Screen> Screens =>
    [
        new("fight-early", game => Brawl(game)) { Prepare = Band(stage: 8, heroLevel: 6, supporters: 1, location: 0) },
        new("fight-middle", game => Brawl(game)) { Prepare = Band(stage: 72, heroLevel: 240, supporters: 8, location: 1) },
        new("fight-full-roster", game => Brawl(game)) { Prepare = Band(stage: 838, heroLevel: 2400, supporters: 20, location: 4) },
        new("fight-boss", game => Brawl(game)) { Prepare = Band(stage: 64, heroLevel: 235, supporters: 8, location: 0, atBoss: true) },
        new("fight-boss-announced", Announce) { Prepare = TestGame.AtStage(4, atBoss: true) },
        new("fight-boss-continue", OfferSecondTry) { Prepare = TestGame.AtStage(12, atBoss: true, location: 7) },
        new("fight-curtain", Travel) { Prepare = TestGame.AtStage(5, atBoss: true, heroLevel: 60) },
        new("fight-quit", game => game.PressKey(Key.Back)),
        .. Enumerable.Range(0, LocationCount).Select(id => new Screen($"location-{id:00}", game => game.Run(1))
        {
            Prepare = Band(stage: 999, heroLevel: 1, supporters: 20, location: id, atBoss: true),
        }),
    ];

    private static Action<Preferences> Band(int stage, int heroLevel, int supporters, int location, bool atBoss = false) => preferences =>
    {
        // AtStage returns an action, which is applied to the same preferences first; the lines
        // below then add to it.
        TestGame.AtStage(stage, atBoss, heroLevel, location)(preferences);
        preferences.Set("highest_stage", stage);
        // Gold grows by two powers of 1.2 a stage up to stage 156 and by one after that. Stage 8
        // gives 4.8 * 1.2^16, about 89, and stage 838 uses the exponent 994.
        preferences.Set("gold", 4.8 * Math.Pow(1.2, stage + Math.Min(stage, 156)));
        // Earlier supporters are further ahead, by 9 levels each: with 8 of them, id 0 is at level
        // 64 and id 7 at level 1.
        for (var id = 0; id < supporters; id++)
            preferences.Set("supporter_level_" + id, 1 + 9 * (supporters - 1 - id));
        for (var id = 0; id < supporters * 3 / 4 && id < SkillCount; id++)
            preferences.Set("active_skill_level_" + id, 1);
    };

    /// <summary>Ends on a critical hit, a few quick taps into a fight, with the last enemy's coins still about.</summary>
    private static void Brawl(TestGame game)
    {
        var enemy = game.MeetEnemy();
        game.Run(2);
        GameController.Instance.DropGold(enemy.Gold * 8, 6);
        game.Run(0.6);
        for (var tap = 0; tap < 5; tap++)
        {
            game.ClickAt(TestGame.Sky);
            game.Run(0.1);
        }

        // An enemy is met again because the taps may have finished the first one. MeetEnemy runs
        // before the health is read, so the blow is 30 percent of what the present enemy has left.
        game.MeetEnemy().Attacked(TestGame.CurrentEnemy.Hp * 0.3, E_AttackType.Critical);
        game.Run(0.1);
    }

    private static void Announce(TestGame game)
    {
        // The save starts at the boss, so the first click leaves it and the second calls it back,
        // with an enemy met after each.
        game.Click("BossButton");
        game.MeetEnemy();
        game.Click("BossButton");
        game.MeetEnemy();
        game.Run(0.2);
    }

    private static void OfferSecondTry(TestGame game)
    {
        // The blow leaves the boss 15 percent of its health, and nothing attacks by hand after it,
        // so the wait is for the offer to continue.
        game.MeetEnemy().Attacked(TestGame.CurrentEnemy.Hp * 0.85, E_AttackType.Normal);
        game.RunUntil(TestGame.IsOpen<BossContinueWindow>, maxSeconds: 40);
        game.Run(1.2);
    }

    private static void Travel(TestGame game)
    {
        game.KillEnemy();
        // The length of this run decides which moment of the journey is shown, so changing it
        // moves the curtain.
        game.Run(1.4);
    }
}
