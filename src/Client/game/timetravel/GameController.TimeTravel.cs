namespace Morwick;

public sealed partial class GameController
{
    private Routine? timeTravelProcess;

    /// <summary>Starts a confirmed travel. One that is under way, from the fade to its last attempt, keeps any other out.</summary>
    public void UseTimeTravel()
    {
        if (timeTravelProcess is not { IsRunning: true } && !SceneController.Instance.IsLoad)
            timeTravelProcess = StartRoutine(UseTimeTravelProcess());
    }

    private static IEnumerator UseTimeTravelProcess()
    {
        var preloader = SceneController.Instance.Preloader;
        ProgressSaver.Instance.Suspend();
        preloader.InAnimation();
        yield return Wait.While(preloader.IsAnimation);
        yield return OnEndTimeTravelAnimation();
    }

    private static IEnumerator OnEndTimeTravelAnimation()
    {
        for (var isDue = true; isDue;)
        {
            isDue = false;
            var save = ProgressSaver.Instance.Save()
                .On(StatusCode.Resend, _ => CallOffTimeTravel(StatusCode.Resend))
                .Silent().Catch(CallOffTimeTravel);
            yield return save;
            if (!save.Succeeded)
                yield break;

            var bonus = Data.GetTimeTravelBonus(isRealTravel: true, isReward: false);
            (Data.IsTimeTravelInDoubt, Data.TimeTravelAskedTime) = (true, (int)TimeManager.Now.ConvertToUnixTimestamp());
            Prefs.Save();
            yield return ServerCall
                .Of((success, fail) => NetworkController.Instance.CheckTimeTravel(
                    Data.FragmentModifier, Data.TimeTravelPotionUseAmount, bonus, success, fail))
                .On(StatusCode.Resend, _ => isDue = true)
                // Whether the server booked it is unknown: loading again brings in its word.
                .On(StatusCode.NoReply, _ => RestartThroughLoading())
                .Silent().Catch(CallOffTimeTravel)
                .Then(() => Depart(bonus));
        }
    }

    private static void Depart(long fragments)
    {
        // As the server has just counted it. A guest applies no record of the server's, and would never be asked the captcha.
        Data.UpdateTimeTravelTime();
        Data.TodayTimeTravelCount++;
        Data.LastTimeTravelTime = (int)TimeManager.Now.ConvertToUnixTimestamp();
        Data.WipeTimeTravel(isTimeTravel: true);
        Data.TimeTravelPotionUseAmount = 0;
        Instance.ChangeFragments(fragments);
        RestartThroughLoading();
    }

    private static void RestartThroughLoading() => SceneController.Instance.LoadScene(Config.SCENE_LOADING_PATH, manualIn: true);

    private static void CallOffTimeTravel(int code)
    {
        Data.IsTimeTravelInDoubt = false;
        ProgressSaver.Instance.Resume();
        WindowManager.Get<CaptchaWindow>().Hide(true);
        SceneController.Instance.Preloader.OutAnimation();
        Messages.ShowError(code);
    }

    private void ArriveFromTimeTravel()
    {
        (Data.TimeTravelPotionUseAmount, Data.Gold, Data.IsTimeTravelling) = (0, 0, false);
        if ((int)Math.Ceiling(Data.ArtifactManager.GoldTimeTravelModifier) is > 0 and var stage)
            DropGoldPile(Data.TotalStageMonsterGold(stage));
        Statistics.TimeTravelCount++;
        Data.AchievementManager.Report(E_AchievementType.TimeTravelCount);
        Prefs.Save();
        onTimeTravelProcess.Invoke();
    }
}
