namespace Morwick;

public sealed partial class GameController
{
    private Routine? timeTravelProcess;

    /// <summary>Starts a confirmed travel. One that is under way, from the fade to its last attempt, keeps any other out.</summary>
    public void UseTimeTravel() => StartTimeTravel(joiningEventId: null);

    /// <summary>Joins an event through a time travel: the one that was current as the join began, whatever the sync brought since.</summary>
    public void JoinEvent(int eventId) => StartTimeTravel(eventId);

    private void StartTimeTravel(int? joiningEventId)
    {
        if (timeTravelProcess is not { IsRunning: true } && !SceneController.Instance.IsLoad)
            timeTravelProcess = StartRoutine(UseTimeTravelProcess(joiningEventId));
    }

    private static IEnumerator UseTimeTravelProcess(int? joiningEventId)
    {
        var preloader = SceneController.Instance.Preloader;
        ProgressSaver.Instance.Suspend();
        preloader.InAnimation();
        yield return Wait.While(preloader.IsAnimation);
        yield return joiningEventId is { } eventId ? JoinEventProcess(eventId) : OnEndTimeTravelAnimation(joiningEventId: null);
    }

    /// <summary>A join is a time travel that tells the server of the join before the game loads again.</summary>
    private static IEnumerator JoinEventProcess(int eventId) => OnEndTimeTravelAnimation(eventId);

    /// <summary>An event that ended, or was joined elsewhere, while its join window was open costs no run.</summary>
    private static bool IsStillJoinable(int eventId) =>
        Data.EventManager.CurrentEvent is { EventStatus: E_EventStatus.Start, IsMemeber: false } current && current.Id == eventId;

    private static IEnumerator OnEndTimeTravelAnimation(int? joiningEventId)
    {
        for (var isDue = true; isDue;)
        {
            isDue = false;
            if (joiningEventId is { } eventId && !IsStillJoinable(eventId))
            {
                CallOffTimeTravel(message: Localization.Get("msg_event_join_gone"));
                yield break;
            }

            var isDeparted = false;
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
                .Then(() => isDeparted = Depart(bonus));
            if (!isDeparted)
                continue;

            // The run is reset already: whatever the join answers, the game loads again, and an unjoined event offers "join" again.
            if (joiningEventId is { } joined)
                yield return SendJoin(joined);
            else
                RestartThroughLoading();
        }
    }

    private static bool Depart(long fragments)
    {
        // As the server has just counted it. A guest applies no record of the server's, and would never be asked the captcha.
        Data.UpdateTimeTravelTime();
        Data.TodayTimeTravelCount++;
        Data.LastTimeTravelTime = (int)TimeManager.Now.ConvertToUnixTimestamp();
        Data.WipeTimeTravel(isTimeTravel: true);
        Data.TimeTravelPotionUseAmount = 0;
        Instance.ChangeFragments(fragments);
        return true;
    }

    // The error is shown on the uncovered game; its OK covers the screen again for the switch. An event that closed as the join
    // arrived needs no words: the game loads again and shows it as it is now.
    private static ServerCall<ValueTuple> SendJoin(int eventId) =>
        ServerCall.Of((success, fail) => NetworkController.Instance.JoinEvent(eventId, success, fail))
            .ResendOn476()
            .On(StatusCode.Changed, _ => RestartThroughLoading())
            .Catch(_ => SceneController.Instance.Preloader.OutAnimation())
            .OnErrorOk(() => SceneController.Instance.LoadScene(Config.SCENE_LOADING_PATH))
            .Then(RestartThroughLoading);

    private static void RestartThroughLoading() => SceneController.Instance.LoadScene(Config.SCENE_LOADING_PATH, manualIn: true);

    private static void CallOffTimeTravel(int code) => CallOffTimeTravel(Messages.ErrorText(code));

    private static void CallOffTimeTravel(string message)
    {
        Data.IsTimeTravelInDoubt = false;
        ProgressSaver.Instance.Resume();
        WindowManager.Get<CaptchaWindow>().Hide(true);
        SceneController.Instance.Preloader.OutAnimation();
        Messages.Show(message);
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
