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

        var (name, happen) = !TutorialController.IsTutorialComplete ? ("sees to its account", SeeToAccount) : Pick<(string, Action)>(
            ("sees to its account", SeeToAccount),
            ("loses a supporter", () => GameController.Instance.KillRandomSupporter(0)),
            ("finds a letter", () => GameController.Instance.CollectLetter(random.Next(LetterCount))),
            ("nearly beats a boss", NearlyBeatBoss),
            ("meets the captcha", MeetCaptcha));
        Note(name);
        happen();
    }

    /// <summary>Signs out, or registers, or signs in to an account that it has left.</summary>
    private void SeeToAccount()
    {
        string[] steps =
        [
            "Menu/TabButton_" + UiMenuTabs.SettingsTab, "KeyButton",
            "NameField", Pick("CreateButton", "SignInButton"), "MessageWindow/OkButton",
        ];
        foreach (var path in steps)
        {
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
        stages.CurrentStage += StagesOutOfDepth;
        enemy.Hide();
        Pause(2);
        stages.CurrentStage = Math.Max(1, stages.CurrentStage - StagesOutOfDepth);
        data.CurrentEnemy?.Attacked(data.CurrentEnemy.Hp * 0.6, E_AttackType.Supporters);
        Pause(data.BossTime);
    }

    private void MeetCaptcha()
    {
        InterfaceController.Instance.ShowCaptchaWindow();
        if (random.Next(4) > 0)
            return;
        foreach (var picture in WindowManager.Get<CaptchaWindow>().Descendants<Image>())
            picture.Pose.Rotation = 0;
    }
}
