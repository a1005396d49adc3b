/*
 * Takes the monkey to places and events that plain random clicks rarely reach. Luck forces one
 * rare event, and only from the game scene with nothing in the way, while GoSocial first works its
 * way back there and then follows a fixed path of buttons. Both go through the same Click and Note
 * as the ordinary gestures, so these clicks count towards later choices too.
 */
namespace Morwick.Tests;

public sealed partial class Monkey
{
    private const int LetterCount = 6;
    private const int StagesOutOfDepth = 100;

    /// <summary>Brings about what an hour of random clicks hardly ever comes to.</summary>
    private void Luck()
    {
        if (game.Scene != Config.SCENE_GAME_PATH || !IsFieldFree)
            return;

        // Until the tutorial is complete, the account is the only choice; the other events wait
        // for a finished one.
        var (name, happen) = !TutorialController.IsTutorialComplete ? ("sees to its account", SeeToAccount) : Pick<(string, Action)>(
            ("sees to its account", SeeToAccount),
            ("loses a supporter", () => GameController.Instance.KillRandomSupporter(0)),
            ("finds a letter", () => GameController.Instance.CollectLetter(random.Next(LetterCount))),
            ("nearly beats a boss", NearlyBeatBoss),
            ("meets the captcha", MeetCaptcha));
        Note(name);
        happen();
    }

    /// <summary>The ways to the social screens, which random clicks seldom take to their end. Each is clicked as far as it leads.</summary>
    private static readonly string[][] Trips =
    [
        ["TopButtons/ClansButton"],
        ["Menu/TabButton_" + UiMenuTabs.ChatTab, "ChatTabs/TabButton_" + UiChatTabs.ClanTab],
        ["TopButtons/DungeonButton", "Head/TabButtons/TabButton_1", "ClanAttackButton"],
        ["SiegeButton", "SiegeInfoWindow/AttackButton"],
        ["EventButton"],
    ];

    private void GoSocial()
    {
        var trip = Pick(Trips);
        Note("sets out for " + trip[^1]);
        // Gives up after 20 tries and sets out anyway; buttons that cannot be reached are then
        // noted below.
        for (var tries = 0; tries < 20 && !(game.Scene == Config.SCENE_GAME_PATH && IsFieldFree); tries++)
        {
            KeepRunning();
            StepOut();
            Pause(0.4);
        }

        foreach (var path in trip)
        {
            // Waits up to 5 seconds for the button to appear. A missing one does not end the trip,
            // as the next is still tried.
            for (var wait = 0; wait < 10 && !IsThere(path); wait++)
                Pause(0.5);
            if (IsThere(path))
                Click((Control)SceneManager.Current.Root.Find(path)!);
            else
                Note("finds no " + path);
            Pause(1);
        }

        static bool IsThere(string path) =>
            !Application.HasQuit && SceneManager.Current.Root.Find(path) is Control control && TestGame.CanReach(control);
    }

    /// <summary>Signs out, or registers, or signs in to an account that it has left.</summary>
    private void SeeToAccount()
    {
        // The name field comes before the create or sign-in button because clicking a text field
        // makes Click fill in every reachable field, the password included.
        string[] steps =
        [
            "Menu/TabButton_" + UiMenuTabs.SettingsTab, "KeyButton",
            "NameField", Pick("CreateButton", "SignInButton"), "MessageWindow/OkButton",
        ];
        foreach (var path in steps)
        {
            // Steps that cannot be reached are passed over without a note.
            if (!Application.HasQuit && SceneManager.Current.Root.Find(path) is Control control && TestGame.CanReach(control))
                Click(control);
            Pause(0.5);
        }
    }

    private void NearlyBeatBoss()
    {
        var (data, stages) = (DataCenter.Instance, DataCenter.Instance.StageManager);
        if (data.CurrentEnemy is not { EnemyStatus: E_EnemyStatus.Alive } enemy)
            return;

        (stages.CurrentEnemyNumber, data.IsPauseBoss) = (int.MaxValue, false);
        // The stage is raised before the enemy is hidden, so that its successor appears at the
        // greater depth.
        stages.CurrentStage += StagesOutOfDepth;
        enemy.Hide();
        Pause(2);
        // Subtracts instead of restoring a saved value, which keeps any progress made during the
        // pause: 40 becomes 140, and 141 would return to 41. The floor of 1 covers a stage that
        // dropped meanwhile.
        stages.CurrentStage = Math.Max(1, stages.CurrentStage - StagesOutOfDepth);
        // Reads the enemy afresh, since the one held above has been hidden.
        data.CurrentEnemy?.Attacked(data.CurrentEnemy.Hp * 0.6, E_AttackType.Supporters);
        Pause(data.BossTime);
    }

    private void MeetCaptcha()
    {
        InterfaceController.Instance.ShowCaptchaWindow();
        // Three times in four the captcha is left as it is; otherwise every picture in it is
        // turned to rotation 0.
        if (random.Next(4) > 0)
            return;
        foreach (var picture in WindowManager.Get<CaptchaWindow>().Descendants<Image>())
            picture.Pose.Rotation = 0;
    }
}
