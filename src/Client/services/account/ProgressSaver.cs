namespace Morwick;

/// <summary>Sends the saved progress to the server, and knows when the device's state is fit to be sent.</summary>
public sealed class ProgressSaver : PersistentSingleton<ProgressSaver>
{
    private bool isOpen;
    private int suspensions;
    private ServerCall<ValueTuple>? latest;
    private DateTime? failedAt;

    /// <summary>A flow is replacing the state. Until it ends nothing saves, unless the flow itself calls <see cref="Save"/>.</summary>
    public bool IsSuspended { get; private set; }

    public bool CanSave => isOpen && !IsSuspended && !Data.IsTimeTravelling;

    private static DataCenter Data => DataCenter.Instance;
    private static GameConfig Config => GameConfig.Instance;

    /// <summary>The game scene has started, so the state is the account's own and the time away has been measured.</summary>
    public void Open() => (isOpen, IsSuspended) = (true, false);

    /// <summary>The loading scene has started, and may yet replace the state or the account.</summary>
    public void Close() => (isOpen, IsSuspended) = (false, false);

    /// <summary>Lasts until <see cref="Resume"/>, or until the loading or the game scene starts.</summary>
    public void Suspend()
    {
        IsSuspended = true;
        suspensions++;
    }

    public void Resume() => IsSuspended = false;

    /// <summary>The usual save, which is passed over while the state isn't fit for it.</summary>
    public IEnumerator RequestSaveProgress()
    {
        if (CanSave)
            yield return Save();
    }

    /// <summary>A save of whatever the state is, from which the time away is counted.</summary>
    public ServerCall<ValueTuple> Save()
    {
        // Every save starts the autosave interval anew, and a guest comes back to the device's copy.
        Prefs.Save();

        // The reply to a pause's save is only read on the return, so the time away counts from the sending.
        var (awaySince, suspensionsBefore) = (Data.UnpaidSince, suspensions);
        var call = latest = Upload();
        return call
            .On(StatusCode.Resend, _ =>
            {
                // After a time travel or a switch, a resend would put the old state back on the server.
                if (suspensions == suspensionsBefore)
                    call.Send();
            })
            .Catch(_ => failedAt = TimeManager.Now)
            .Then(() => Data.OfflineTime = Math.Max(Data.OfflineTime, awaySince));
    }

    /// <summary>The save that the player asks for.</summary>
    public void QuerySaveProgress()
    {
        if (CanSave)
            Upload().Busy().Then(() => Messages.Show(Localization.Get("msg_save_progress"))).Send();
    }

    /// <summary>Saves if it is time to. An outage is reported once, and then tried again quietly.</summary>
    public void Autosave()
    {
        var isDue = failedAt is { } failure
            ? IsOlder(failure, Config.autoSaveMinSeconds)
            : IsOlder(Data.LastSaveTime, Config.autoSaveSeconds);
        if (!isDue || !CanSave || latest is { IsRunning: true })
            return;

        (failedAt is null ? Save() : Save().Silent()).Send();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            return;

        Prefs.Save();
        if (CanSave && Data.GameMode == E_GameModeType.Normal
            && (failedAt is not null || IsOlder(Data.LastSaveTime, Config.autoSaveMinSeconds)))
            Save().Send();
    }

    private static bool IsOlder(DateTime time, int seconds) => time != DateTime.MinValue && (TimeManager.Now - time).TotalSeconds > seconds;

    private ServerCall<ValueTuple> Upload() =>
        ServerCall.Of((success, fail) => NetworkController.Instance.SetProgress(Data.GetProgress(), success, fail))
            .Then(() => (Data.LastSaveTime, failedAt) = (TimeManager.Now, null));
}
