/*
 * Drives a TestGame through the fight and checks the outcome in Data, Statistics and on screen.
 * Each test starts a game of its own, lets it run by frames or seconds, and sends it taps, drags
 * or keys. What is passed to Start fills the preferences beforehand; AtStage yields such a setup,
 * and + joins a second one to it. The waits matter, since coins, curtains and closing windows need
 * game time before the next step can work.
 */
namespace Morwick.Tests;

public sealed class FightTests
{
    [Fact]
    public void A_new_player_taps_sweeps_coins_and_beats_the_first_boss()
    {
        using var game = Start();
        var worth = game.KillEnemy().Gold;
        // A kill puts its gold into CachedGold first; it moves to Gold once the coins are
        // collected, which the sweep below brings about.
        Assert.Equal((0, worth), (Data.Gold, Data.CachedGold));

        game.RunUntil(() => All<Drop>().All(coin => coin.CanCollect), maxSeconds: 2);
        game.Run(0.5);
        game.Drag(new Vector2(720, 880), new Vector2(1900, 880), frames: 30);
        game.Run(1.4);
        Assert.Equal((worth, 0), (Data.Gold, Data.CachedGold));
        Assert.Equal(worth.ToDecimalDisplay(), Text("GoldCounter"));

        // The condition does the killing, so the loop ends with the boss already dead. The kill
        // above, nine ordinary ones here and the boss make 11, and he counts in both KilledEnemy
        // and KilledBoss.
        while (!game.KillEnemy().IsBoss)
            game.Frame();
        game.MeetEnemy();
        Assert.Equal((11, 1, 2), (Statistics.KilledEnemy, Statistics.KilledBoss, Statistics.HighestStage));
        Assert.Equal("Stage 2 | 1 / 10", Text(nameof(UiMainStageInfoView)));
    }

    [Fact]
    public void Only_taps_and_fast_drags_on_the_field_attack()
    {
        using var game = Start(AtStage(40));
        game.MeetEnemy();

        Assert.Equal(0, CountAttacks(() => game.Drag(new Vector2(300, 110), Sky)));
        // 540 pixels in 60 frames are 9 a frame and count as a single tap. The next drag makes 11
        // a frame and attacks about ten times, so the speed limit lies between the two, and a fast
        // drag attacks in only some of its frames.
        Assert.Equal(1, CountAttacks(() => game.Drag(Sky, Sky + new Vector2(9 * 60, 0), frames: 60)));
        Assert.InRange(CountAttacks(() => game.Drag(Sky, Sky + new Vector2(11 * 60, 0), frames: 60)), 9, 11);
        GameController.Instance.InputController.IsEnabled = false;
        Assert.Equal(0, CountAttacks(() => game.ClickAt(Sky)));

        static long CountAttacks(Action gesture)
        {
            var before = Statistics.TapAllTimes;
            gesture();
            return Statistics.TapAllTimes - before;
        }
    }

    [Fact]
    public void A_coin_under_the_finger_is_picked_up_without_swallowing_the_tap()
    {
        using var game = Start();
        var points = GameController.Instance.WeakPointGenerator;
        game.MeetBoss(stage: 20);
        // ToList drops both coins here and now; left lazy, the query would drop gold again at each
        // pass over it. Two drops of 5 make the 10 awaited at the end.
        var coins = Enumerable.Range(0, 2).Select(_ =>
        {
            GameController.Instance.DropGold(5, 1);
            return All<Drop>().Last();
        }).ToList();
        game.RunUntil(() => coins.All(coin => coin.CanCollect));
        points.GenerateWeakPoint();
        var point = points.GetWeakPoint();

        coins[0].Position = point.WorldPosition;
        game.Tap(point.WorldPosition);
        // The weak point takes the tap, so TapAllTimes stays 0, yet the same touch collects the
        // coin lying on it.
        Assert.Equal((1, 0, false), (Statistics.WeakPointHit, Statistics.TapAllTimes, coins[0].CanCollect));

        coins[1].Position = Camera.Main.CanvasToWorld(Sky);
        game.ClickAt(Sky);
        Assert.Equal((1, 1, false), (Statistics.WeakPointHit, Statistics.TapAllTimes, coins[1].CanCollect));
        game.RunUntil(() => Data.Gold == 10, maxSeconds: 2);
    }

    [Fact]
    public void The_digits_of_frantic_tapping_never_cover_each_other()
    {
        using var game = Start(AtStage(40));
        game.MeetEnemy();
        for (var tap = 0; tap < 20; tap++)
            game.ClickAt(Sky);
        game.Run(0.1);

        var style = FlyStyle.Hit.Text;
        // Positions become pixels to match the font size, and a character is taken to be 0.6 of
        // that size wide: five characters at size 50 would need 150 pixels. Texts faded to a tenth
        // or less are left out.
        var shown = All<TextFly>().Where(text => text.Style == style && text.Pose.Alpha > 0.1f)
            .Select(text => (At: text.Position * Actor.PixelsPerUnit, Width: 0.6f * style.Size * text.Text.Length)).ToList();
        Assert.True(shown.Count >= 3);
        // Skip(i + 1) pairs each text with later ones only: three texts give 0-1, 0-2 and 1-2.
        foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
        {
            var isBeside = Math.Abs(one.At.X - other.At.X) >= Math.Max(one.Width, other.Width);
            Assert.True(isBeside || Math.Abs(one.At.Y - other.At.Y) >= style.Size);
        }

        // Nor, tapped on at a steady pace, do they pile up into a tower over the enemy's face.
        for (var tap = 0; tap < 30; tap++)
        {
            game.ClickAt(Sky);
            game.Run(0.1);
        }

        var heights = All<TextFly>().Where(text => text.Style == style && text.Pose.Alpha > 0.1f)
            .Select(text => text.Position.Y * Actor.PixelsPerUnit).ToList();
        Assert.True(heights.Max() - heights.Min() < 3 * (style.Size + 2 * style.Outline));
    }

    [Fact]
    public void Supporters_deal_the_damage_that_is_shown_and_win_alone()
    {
        using var game = Start(AtStage(19) + (preferences => preferences.Set("supporter_level_0", 30)));
        var enemy = game.MeetEnemy();

        // The two attacks land at different moments of their second, so the count starts well between two blows.
        game.RunUntil(() => enemy.Hp < enemy.TotalHp);
        game.Run(0.5);
        var before = enemy.Hp;
        game.Run(10);
        // Ten seconds cost the enemy ten times CurrentSupportsDamage, which makes that figure the
        // damage of one second.
        Assert.Equal(10, (before - enemy.Hp) / Data.CurrentSupportsDamage, tolerance: 0.01);

        game.RunUntil(() => Statistics.KilledEnemy > 0 && Data.Gold > 0, maxSeconds: 600);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_fifth_boss_leads_to_a_new_location_unless_that_is_switched_off(bool changesLocation, int location)
    {
        using var game = Start(AtStage(5, atBoss: true, heroLevel: 60));
        GameSettings.ChangeLocation = changesLocation;
        game.KillEnemy();
        game.Run(0.6);
        // The curtain and the input go by turns: while UiLocationTransit is up, the field is
        // switched off.
        Assert.Equal(changesLocation, IsShown(nameof(UiLocationTransit)));
        Assert.Equal(!changesLocation, GameController.Instance.InputController.IsEnabled);

        game.KillEnemy();
        var place = GameData.Instance.Locations[location];
        Assert.Equal((6, place.backgroundIndex), (Data.StageManager.CurrentStage, ObjectManager.Instance.Background!.Index));
        // An id may stand in more than one list, hence Distinct. Equal keys mean that no figure
        // from outside the current location is held.
        int[] figures = [.. place.enemyIds, .. place.bossEnemyIds, GameConfig.Instance.chestId];
        Assert.Equal(figures.Distinct().Order(), ObjectManager.Instance.Enemies.Keys.Order());
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 10)]
    public void Skips_neither_enter_a_new_location_unseen_nor_strand_the_fight_behind_the_curtain(int beaten, int reached)
    {
        using var game = Start(AtStage(beaten, atBoss: true, heroLevel: 100));
        Array.ForEach(Data.ArtifactManager.SpecialArtifacts[..8], artifact => artifact.Level = 1000);
        Data.ArtifactManager.UpdateData();
        game.KillEnemy();

        Assert.False(game.KillEnemy().IsBoss);
        // One boss can carry the stage on by more than one: beating 3 leads to 5, and beating 5
        // leads to 10.
        Assert.Equal((reached, reached), (Data.StageManager.CurrentStage, Statistics.HighestStage));
        Assert.Equal((0, 0), (Data.StageManager.CurrentLocationId, ObjectManager.Instance.Background!.Index));
    }

    [Fact]
    public void The_back_key_closes_the_top_window_and_otherwise_offers_to_quit()
    {
        using var game = Start();
        game.PressKey(Key.Back);
        game.Settle();
        game.PressKey(Key.Back);
        Assert.Null(Message);

        game.Settle();
        // Two presses have brought no message; only this third one, after the closing has settled,
        // asks the question.
        game.PressKey(Key.Back);
        Assert.Equal(Localization.Get("msg_close_app"), game.AnswerMessage());
        game.WaitForExit();
    }

    [Fact]
    public void A_frame_in_which_no_number_changes_allocates_nothing()
    {
        using var game = Start(AtStage(999) + (preferences =>
        {
            for (var id = 0; id < 20; id++)
                preferences.Set("supporter_level_" + id, 1);
        }));
        var list = new DrawList();
        // Eight seconds of play and one drawing get first-time work and the growth of the reused
        // list over with before the counting starts.
        game.Run(8);
        game.Draw(list);

        // A few are let off: a supporter's rarer attack may play for the first time.
        var busyFrames = Enumerable.Range(0, 120).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            game.Draw(list);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
        Assert.InRange(busyFrames, 0, 4);
    }
}
