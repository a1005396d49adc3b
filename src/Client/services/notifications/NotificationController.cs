namespace Morwick;

/// <summary>Starts counting the time away when the game is minimised, and schedules the reminders that call the player back.</summary>
public sealed class NotificationController : Component
{
    public void SetupNotification()
    {
        var isBonusWaiting = DataCenter.OfflineBonusGold != 0;

        // Until the last time away has been looked at, its start is all that the player has to show for it.
        if (!isBonusWaiting && DataCenter.IsCheckOfflineBonus)
            DataCenter.Instance.OfflineTime = TimeManager.Now.Ticks;

        // In its first moments the game has no texts to remind with.
        if (!GameSettings.Notification || !Localization.Has("notification_collect_gold"))
            return;

        foreach (var (i, delay) in (isBonusWaiting ? [] : GameConfig.Instance.notificationOfflineBonusTimes).Index())
            Schedule(TutorialController.IsCompleteBasicTutorial ? "collect_gold" : "come_back_" + i, delay);

        foreach (var (i, delay) in GameConfig.Instance.notificationComeBackTimes.Index())
            Schedule("come_back_" + i, delay);

        foreach (var (subject, delay) in SiegeManager.Reminders(TimeManager.Now))
            Schedule(subject, delay);

        // The next attack of a running dungeon, or the first of one still to open: whichever comes later.
        if (ClanDungeonManager.ClanDungeon is { } dungeon)
        {
            var ready = dungeon.StartTime > dungeon.NextAttackTime ? dungeon.StartTime : dungeon.NextAttackTime;
            if (ready > TimeManager.Now)
                Schedule("clan_dungeon_ready", (int)(ready - TimeManager.Now).TotalSeconds);
        }

        ScheduleEvent();
    }

    /// <summary>A waiting event is announced as it starts; a running one only to its members, as it ends.</summary>
    private static void ScheduleEvent()
    {
        var now = TimeManager.Now;
        static int Until(DateTime moment, DateTime now) => (int)(moment - now).TotalSeconds;
        switch (DataCenter.Instance.EventManager.CurrentEvent)
        {
            case { EventStatus: E_EventStatus.Wait } waiting:
                Schedule("event_start", Until(waiting.StartTime, now));
                break;
            case { EventStatus: E_EventStatus.Start, IsMemeber: true } running:
                Schedule("event_end", Until(running.EndTime, now));
                break;
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        NotificationHandler.Instance.ClearLocalNotifications();
        if (isPaused)
        {
            SetupNotification();
            Prefs.Save();
        }
        else if (DataCenter.OfflineBonusGold == 0)
        {
            // Only the game scene looks at the time away, so a return to any other scene leaves it for the game scene to pay.
            DataCenter.IsCheckOfflineBonus = false;
        }
    }

    private static void Schedule(string subject, int seconds) => NotificationHandler.Instance.ScheduleLocalNotification(
        Localization.Get("notification_title_" + subject), Localization.Get("notification_" + subject), seconds);
}
