namespace Morwick;

public sealed partial class GameController
{
    public IEnumerator RequestSaveProgress() => ProgressSaver.Instance.RequestSaveProgress();

    public void SaveProgress()
    {
        Log.Debug("Saving progress");
        ProgressSaver.Instance.QuerySaveProgress();
    }

    public void LoginService() => AccountFlow.Instance.Login(afterLink: () => StartRoutine(RequestSaveProgress()));

    public void LogoutService() => AccountFlow.Instance.Logout();

    /// <summary>The server's balances replace the device's, even when they are lower.</summary>
    public IEnumerator ReceivengCurrencies() =>
        ServerCall.Of<Response.UserCurrencies>(NetworkController.Instance.GetUserCurrencies)
            .Busy().ResendOn476().RetryOnErrorOk().Then(balances =>
            {
                // These figures would undo what the server hasn't heard of yet. The sync's reply brings newer ones.
                if (OpenScrollLog?.Changes is [_, ..] unsent)
                    SyncScrolls(unsent);
                else
                    ApplyBalances(balances);
            });

    public void FetchCurrencies() => StartRoutine(ReceivengCurrencies());

    public IEnumerator QueryGetUser() => ServerCall.Of<Response.UserData>(NetworkController.Instance.GetUser).Silent().Then(ApplyUser);

    /// <summary>The loading scene tells the player of an outdated game what to do.</summary>
    public IEnumerator QueryGetAppVersion() =>
        ServerCall.Of<Response.Version>(NetworkController.Instance.GetAppVersion).RetryOnErrorOk().WithoutAnimation().Then(versions =>
        {
            if (!GameConfig.CheckAppVersion(versions, Application.Version))
                SceneController.Instance.LoadSceneWhenFree(Config.SCENE_LOADING_PATH);
        });

    public IEnumerator QuerySendInviteCode()
    {
        yield return AccountFlow.SendInviteCode();
        if (User.SocialToken.Length == 0)
            Messages.Show(Localization.Get("msg_get_link_wo_social"));
        else
            yield return ReceivingNetworkGifts();
    }

    /// <summary>Takes the server's figures. They are announced last, so that a listener finds all of them in place.</summary>
    public static void ApplyBalances(Response.UserCurrencies balances)
    {
        (Data.BookedCrystals, Data.BookedFragments, Data.BookedEventPoint) = (balances.crystals, balances.fragments, balances.medals);
        Data.TimeTravelPotion = balances.potions;
        Data.SetArtifacts(balances.scrolls);
        Data.InventoryManager.SetResources(balances.resources);
        Data.InventoryManager.SetChests(balances.chests);
        onCrystalsChanged.Invoke(0);
        onFragmentsChanged.Invoke(0);
        onEventPointChanged.Invoke(0);
    }

    /// <summary>After a claim that the server had already paid, as when a reply was lost: fetches the claims and the balances.</summary>
    private IEnumerator CatchUp(IEnumerator fetchClaims)
    {
        yield return fetchClaims;
        yield return ReceivengCurrencies();
    }

    private void ApplyUser(Response.UserData user)
    {
        // A reply that comes after the scene has ended may be about an account that the device has left since.
        if (IsDestroyed)
            return;

        (User.Nickname, User.SocialName, User.IsChatBanned) = (user.name, user.social_name, user.block_chat);
        GameSettings.LockPrivateMessages = user.block_pm;

        Data.PremiumEndingTime = user.last_premium_account_time.UnixTimeToDateTime();
        Data.IsPremium = Data.PremiumEndingTime > TimeManager.Now;
        Data.IsPremiumRequested = true;
        Data.RefreshData(E_EffectType.TotalDamage);
        if (Data.IsPremium)
            hud.PremiumButton.Hide();

        foreach (var owned in user.skins)
            Data.SkinManager.Skins.ElementAtOrDefault(owned.id)?.Count = owned.count;
        var worn = user.equipped_skins;
        foreach (var id in (int[])[worn.head_id, worn.body_id, worn.weapon_id, worn.arm_id, worn.leg_id])
        {
            if (Data.SkinManager.Skins.ElementAtOrDefault(id) is { } skin)
                DressSkin(skin, isSyncNeeded: false);
        }

        foreach (var claimed in user.achievements)
        {
            Data.AchievementManager.Achievements.ElementAtOrDefault(claimed.id)?.RewardLevel = claimed.level;
            Data.AchievementManager.UpdateAchievement(claimed.id);
        }

        NoticeController.Instance?.Init();
    }
}
