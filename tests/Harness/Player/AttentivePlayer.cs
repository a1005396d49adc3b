/*
 * Chooses one gesture for each turn of play, then runs the game for as long as the gesture takes.
 * PlayUntil repeats Play, which offers the turn to an advert, the guide, the top window and the
 * scene, in that order; a handler that returns true uses up the turn and shuts out those after it.
 * Seconds moves on only at the end of a turn, so the whole choice is made against a single time.
 */
using Morwick.Ads;

namespace Morwick.Tests;

/// <summary>
/// Plays by pointer alone, five gestures a second, as somebody who pays attention would. It reads the game's state freely but
/// changes it only through the screen, and has no use for videos or the store. Frames of up to 0.1 s keep up with it.
/// </summary>
public sealed partial class AttentivePlayer(TestGame game, int seed = 1)
{
    /// <summary>
    /// Also turns damage per tap into damage per second: 50 a tap counts as 250.
    /// </summary>
    private const double GestureSeconds = 0.2;
    private const double LongestBossPauseSeconds = 60;
    private const double GrowthWorthARetry = 1.5;
    private const double LongestWindowSeconds = 600;
    private const int DropsWorthASweep = 4;

    /// <summary>It keeps its sharpest skills for a boss that plain blows would take longer than this to fell.</summary>
    private const double ToughBossSeconds = 20;

    /// <summary>The buttons that get a window out of the way, the most rewarding first.</summary>
    private static readonly string[] answers =
        ["GetButton", "CollectButton", "Chest_1", "CloseButton", "CancelButton", "OkButton"];

    private readonly Random random = new(seed);
    private (double At, double Damage) lastBossFight;
    private double nextSkillAt;
    /// <summary>
    /// Renewed only when AnswerWindow finds no window, so windows that follow one another without a
    /// gap share one time limit.
    /// </summary>
    private double windowlessAt;

    /// <summary>What it can see of the special boss's numbers and how fast it answers them.</summary>
    public Reflexes Reflexes { get; } = new();

    /// <summary>How long it has played.</summary>
    public double Seconds { get; private set; }

    private static DataCenter Data => DataCenter.Instance;
    private static InterfaceController Hud => InterfaceController.Instance;
    private static TutorialOverlay? Lesson => TutorialController.Existing?.Overlay;
    private static Enemy? Boss => Data.CurrentEnemy is { EnemyType: E_EnemyType.Boss, EnemyStatus: E_EnemyStatus.Alive } boss ? boss : null;
    private static double DamagePerSecond => Data.CurrentSupportsDamage + Data.CurrentHeroDamage / GestureSeconds;

    /// <summary>
    /// The limit counts played seconds, not real ones. The goal is tested before the limit, so one
    /// already met costs no gesture, and one met by the last turn doesn't throw.
    /// </summary>
    public void PlayUntil(Func<bool> isDone, double maxMinutes = 10)
    {
        for (var end = Seconds + maxMinutes * 60; !isDone(); Play())
        {
            if (Seconds > end)
            {
                throw new TimeoutException($"After {maxMinutes} min it is at stage {Data.StageManager.CurrentStage} and lesson "
                    + $"{TutorialController.Step}, in {game.Scene}, top window: {WindowManager.Instance?.CurrentWindow()}");
            }
        }
    }

    /// <summary>Makes the one gesture that matters most just now.</summary>
    public void Play()
    {
        var start = game.Server.Clock.GetUtcNow();
        if (game.Scene is not null && !AnswerAd() && !FollowGuide() && !AnswerWindow())
            PlayScene();
        // The slack absorbs rounding: two frames of 0.1 s may add up to a hair under 0.2 s, and
        // would otherwise cost a third.
        while (Elapsed() < GestureSeconds - 0.001)
        {
            game.Frame();
            // Seconds still holds the turn's start, so the part already run is added. Reflexes.Aim
            // compares these times with Seconds, so both must share one scale.
            if (GameController.Existing is { } fight)
                Reflexes.Watch(Seconds + Elapsed(), fight.EventBossPointGenerator.Points);
        }

        Seconds += Elapsed();
        WatchPace(Elapsed());

        double Elapsed() => (game.Server.Clock.GetUtcNow() - start).TotalSeconds;
    }

    /// <summary>
    /// A scene without a branch gets no gesture, and the turn just passes. In the main fight each
    /// step is tried only if those before it had nothing to do, which leaves the plain tap for
    /// last.
    /// </summary>
    private void PlayScene()
    {
        if (game.Scene == Config.SCENE_DUNGEON_PATH)
            TapEnemy();
        else if (game.Scene is Config.SCENE_SIEGE_PATH or Config.SCENE_CLAN_DUNGEON_PATH)
            game.Tap(GameConfig.Instance.enemyPosition);
        else if (game.Scene == Config.SCENE_DUNGEON_MENU_PATH && PlaysTheLongGame)
            ChooseDungeon();
        else if (game.Scene == Config.SCENE_GAME_PATH && !HitPoint() && !FollowPointer() && !TendBand() && !TendAffairs())
            TapEnemy();
    }

    /// <summary>Whatever can wait while a boss's timer runs.</summary>
    private bool TendAffairs() => Boss is null && (RunErrands() || Shop() || SweepDrops());

    private bool AnswerAd()
    {
        if (AdCard.Shown is not { } card)
            return false;
        _ = Click(card.Find("DoneButton")) || Click(card.Find("SkipButton"));
        // The turn is used up even if neither button could be pressed, so nothing beneath the
        // advert is touched.
        return true;
    }

    /// <summary>
    /// A guide on screen holds the turn even with nothing to click. Only with him hidden, or with
    /// no lesson, does it pass on to windows and FollowPointer.
    /// </summary>
    private bool FollowGuide() => Lesson is { } lesson
        && (Click(lesson.Frame) || Click(lesson.Guide.Find("SkipButton")) || lesson.Guide.IsActiveInHierarchy);

    private bool FollowPointer()
    {
        if (Lesson?.Pointer is not { IsActiveInHierarchy: true, IsSwiping: false } pointer)
            return false;
        game.ClickAt(pointer.Fingertip);
        return true;
    }

    private bool AnswerWindow()
    {
        if (WindowManager.Instance?.CurrentWindow() is not { } window)
        {
            windowlessAt = Seconds;
            return false;
        }

        if (Seconds > windowlessAt + LongestWindowSeconds)
            throw new TimeoutException($"It can't get out of {window}, at stage {Data.StageManager.CurrentStage}.");
        // The window's own business comes first, and the general way out only once UseWindow
        // returns false. Any stops at the first button that takes the click, so the order of the
        // answers decides.
        if (!window.IsAnimating && !UseWindow(window))
            _ = answers.Any(name => Click(window.Find(name)));
        return true;
    }

    /// <summary>False once it has no more business there.</summary>
    private bool UseWindow(Window window) => window switch
    {
        InventoryWindow inventory => ClaimAchievements(inventory) || TendArtifacts(inventory),
        DailyWindow daily => Click(daily.UiTabs.ActiveTabContent.Find("GetButton")),
        SupporterRecoverWindow => Click(window.Find("OkButton")),
        TimeTravelWindow when IsStalled =>
            Click(window.Find(Data.TimeTravelPotionUseAmount < Data.TimeTravelPotion ? "PlusButton" : "OkButton")),
        CaptchaWindow => SolveCaptcha(window),
        EventWindow when IsJoiningEvent => Click(window.Find("MainButton")),
        LeagueWindow when IsJoiningEvent => Click(window.Find("OkButton")),
        _ => false,
    };

    private bool HitPoint()
    {
        var fight = GameController.Instance;
        var numbered = fight.EventBossPointGenerator.Descendants<EventPoint>().Where(point => point.IsShow).MinBy(point => point.Index);
        if (numbered is not null)
        {
            // Without an aim the turn is still used up, so the reaction time isn't filled with
            // other gestures.
            if (Reflexes.Aim(Seconds, numbered) is { } aim)
                game.Tap(aim);
            return true;
        }

        Actor? target = fight.WeakPointGenerator.GetWeakPoint() is { IsShow: true } weakPoint ? weakPoint : null;
        target ??= ObjectManager.Instance.Robot is { Interactable: true } robot ? robot : null;
        if (target is not null)
            game.Tap(target.WorldPosition);
        return target is not null;
    }

    /// <summary>Skills, finished quests and a boss that was put off.</summary>
    private bool TendBand()
    {
        if (!Data.IsPauseBoss)
            lastBossFight = (Seconds, DamagePerSecond);
        // The last fight's record stands still while a boss is put off. With 1000 damage a second
        // recorded, it tries again above 1500, or after 60 s at any strength.
        var isBossDue = DamagePerSecond > lastBossFight.Damage * GrowthWorthARetry || Seconds > lastBossFight.At + LongestBossPauseSeconds;
        var ready = Data.ActiveSkillManager.ActiveSkills
            .FirstOrDefault(skill => skill.Status == E_ActiveSkillStatus.Available && IsTimeFor(skill));
        // IsDue is asked only once a skill is ready, because a yes moves its deadline, even if the
        // click then fails.
        return (isBossDue && Click(Hud.StageInfoView.Find("BossButton")))
            || (ready is not null && IsDue(ref nextSkillAt, 1) && Click(Hud.ActiveSkills[ready.id]))
            || (Data.QuestManager.DailyQuests.Exists(quest => quest.QuestStatus == E_QuestStatus.Complete) && Click(Hud.QuestButton));
    }

    /// <summary>
    /// With no living boss the comparison with null is false, so the sharp skills are kept. At 1000
    /// damage a second, it takes a boss with more than 20,000 life to bring them out.
    /// </summary>
    private static bool IsTimeFor(ActiveSkill skill) => skill.id switch
    {
        ActiveSkillDefinition.Strike or ActiveSkillDefinition.WeakPointDamage or ActiveSkillDefinition.TapDamage =>
            Boss?.Hp > DamagePerSecond * ToughBossSeconds,
        ActiveSkillDefinition.CooldownCut =>
            Data.ActiveSkillManager.ActiveSkills.ElementAtOrDefault(Data.ActiveSkillManager.LastUseActiveSkillId)?.GetRollbackTime() > 0,
        ActiveSkillDefinition.NextSkillBoost => Data.ActiveSkillManager.NextActiveSkillModifier == 0,
        _ => true,
    };

    private bool SweepDrops()
    {
        var drops = DropController.Instance.Descendants<Drop>().Where(drop => drop is { IsActiveInHierarchy: true, CanCollect: true })
            .Select(drop => Camera.Main.WorldToCanvas(drop.WorldPosition)).OrderBy(point => point.X).ToList();
        // The drops are sorted from left to right, so the first and last are the ends of the
        // sweep. It gets at least two frames: at 0.15 s a frame, the quotient is cut to 1 and
        // raised to 2.
        if (drops.Count >= DropsWorthASweep)
            game.Drag(drops[0], drops[^1], frames: Math.Max(2, (int)(GestureSeconds / game.FrameSeconds)));
        else if (drops.Count > 0)
            game.ClickAt(drops[random.Next(drops.Count)]);
        return drops.Count > 0;
    }

    private void TapEnemy() => game.ClickAt(new Vector2(random.Next(1260, 1420), random.Next(640, 780)));

    private bool IsDue(ref double nextAt, double everySeconds)
    {
        if (Seconds < nextAt)
            return false;
        nextAt = Seconds + everySeconds;
        return true;
    }

    /// <summary>Clicks it, or turns the wheel towards it. False if it can't be pressed at all.</summary>
    private bool Click(Node? node)
    {
        // Null, hidden and disabled nodes give false, so callers can pass in what Find returns and
        // chain buttons with ||.
        if (node is not Control { IsActiveInHierarchy: true, Interactable: true } control)
            return false;
        // Scrolling uses up this gesture; the press has to wait for a later turn, with the centre
        // in view.
        if (ScrollTo(control))
            return true;
        if (!TestGame.CanReach(control))
            return false;
        game.ClickAt(control.VisibleBounds.Center);
        return true;
    }

    /// <summary>False if it is in view already.</summary>
    private bool ScrollTo(Element element)
    {
        var point = element.Bounds.Center;
        if (element.Ancestor<ScrollView>() is not { } list || element.VisibleBounds.Contains(point))
            return false;
        // The wheel turns by the distance from the list's centre: with that at 500 and the element
        // at 820, it gets -2.
        game.Wheel(list.Bounds.Center, (list.Bounds.Center.Y - point.Y) / 160);
        return true;
    }
}
