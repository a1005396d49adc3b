/*
 * Runs a bare attack scene, built in the constructor, in which CountingAttack stands on the real
 * TimedAttackController and only fixes the duration, the damage and the enemy. Reports collects
 * what the controller hands over at the end, so a test can see how often it reported, with what
 * score and whether it was interrupted. Watch samples the per-second score on the frame event
 * while a test plays. The constructor returns only once the attack is running.
 */
namespace Morwick.Tests;

/// <summary>The clock, the cap and the end that the siege and the clan dungeon share, on a scene that reports to a list.</summary>
public sealed class TimedAttackTests : IDisposable
{
    private const string ScenePath = "Tests/TimedAttack";
    private const int SupporterSecond = 4;

    private readonly TestGame game = TestGame.Start();
    /// <summary>
    /// Set by the scene's factory when LoadScene builds the scene, not by the constructor directly.
    /// </summary>
    private CountingAttack attack = null!;

    public TimedAttackTests()
    {
        // The order of the list matters: the battlefield and the HUD are captured by As before
        // CountingAttack takes them as arguments.
        SceneManager.Current.Define(ScenePath, () =>
        [
            new Battlefield().As(out var battlefield),
            new UiAttackHud().As(out var hud),
            new WindowManager { new MessageWindow(), new LoadingWindow() },
            new CountingAttack(battlefield, hud).As(out attack),
        ]);
        SceneController.Instance.LoadScene(ScenePath);
        // The scene is compared first, so that attack is not read before the factory has set it.
        game.RunUntil(() => game.Scene == ScenePath && attack.IsRunning);
    }

    private static int CountedHitsASecond => GameConfig.Instance.tapAttackMax + 1;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_with_any_counted_hit_ends_with_the_full_cap_and_one_without_scores_the_supporters_alone(bool isFrantic)
    {
        game.Run(2);
        var seconds = Watch(() =>
        {
            if (isFrantic)
                game.Drag(TestGame.Sky, TestGame.Sky + new Vector2(200, 0), frames: 150);
            else
                game.Tap(GameConfig.Instance.enemyPosition);
            // Long enough for a whole second without hits to pass, which brings the last value
            // back to the supporters' 4.
            game.Run(2.5);
        });

        Assert.Equal(CountedHitsASecond + SupporterSecond, seconds.Max());
        Assert.Equal(SupporterSecond, seconds[^1]);
        Assert.All(seconds, score => Assert.Contains(score, new double[] { SupporterSecond, CountedHitsASecond + SupporterSecond }));
    }

    [Fact]
    public void An_abort_at_once_reports_two_supporter_seconds_once_and_kills_the_button()
    {
        Assert.Equal("Time left: 30 s", TestGame.Text("TimerText"));
        game.Click("AbortButton");
        Assert.StartsWith("Give up the attack", game.AnswerMessage());
        game.Click("AbortButton");
        // Outlasts the 30 seconds of the attack, so a clock still running after the abort would
        // add a second report. The expected score is 2 * 4 = 8.
        game.Run(31);

        Assert.Equal([(2.0 * SupporterSecond, true)], attack.Reports);
        Assert.Null(TestGame.Message);
        Assert.Null(TestGame.Data.CurrentEnemy);
        Assert.False(attack.InputController.IsEnabled);
    }

    [Fact]
    public void The_end_of_the_time_reports_the_score_once_not_interrupted()
    {
        game.RunUntil(() => attack.IsEnded, maxSeconds: 31);
        // Leaves time for a repeated report, which Assert.Single would then reject.
        game.Run(2);

        var (score, isInterrupted) = Assert.Single(attack.Reports);
        Assert.False(isInterrupted);
        Assert.Equal(attack.TotalDamage, score);
        // Supporters alone score 4 a second, so 30 to 32 counted seconds give 120 to 128.
        Assert.InRange(score, 30 * SupporterSecond, 32 * SupporterSecond);
        Assert.Equal(score, Find<UiNumber>("TotalDamageText").Value);
    }

    private static T Find<T>(string name) where T : Node => TestGame.Find<T>(name);

    /// <summary>The per-second scores shown while the player acts.</summary>
    private List<double> Watch(Action play)
    {
        var shown = Find<UiNumber>("TotalDPSText");
        var seconds = new List<double>();
        var last = shown.Value;
        TimeManager.onFarmeUpdate.Subscribe(Sample);
        play();
        TimeManager.onFarmeUpdate.Unsubscribe(Sample);
        return seconds;

        void Sample(float delta)
        {
            // Only changes are recorded, so equal seconds in a row make one entry and the value
            // shown at the start makes none. One tapped second between idle ones gives
            // [tapAttackMax + 5, 4].
            if (shown.Value != last)
                seconds.Add(last = shown.Value);
        }
    }

    /// <summary>Every counted hit scores 1, so the cap shows in the score; the enemy never falls.</summary>
    private sealed class CountingAttack(Battlefield battlefield, UiAttackHud hud) : TimedAttackController(battlefield, hud)
    {
        public List<(double Score, bool IsInterrupted)> Reports { get; } = [];

        protected override float AttackDuration => 30;

        protected override string AbortMessageKey => "msg_clan_dungeon_abort";

        public override float CalculateAttack(double number) => 1;

        public override void GenerateEnemy()
        {
            var enemy = Data.GenerateEnemy(Data.StageManager.CurrentStage);
            enemy.Set(1e12, 0);
            ShowEnemy(enemy);
        }

        protected override void Start()
        {
            StartFight(E_GameModeType.ClanDungeon);
            GenerateEnemy();
            PrepareAttack();
        }

        protected override void OnEnemyHide() => GenerateEnemy();

        protected override void Report(double totalDamage, bool isInterrupted) => Reports.Add((totalDamage, isInterrupted));
    }
}
