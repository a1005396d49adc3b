/*
 * Keeps the building with its countdown, the attack button and the tabs of damage tables in step.
 * Show takes the current siege, draws what is already known and requests the tables, whose reply
 * comes back through UpdateLeaderboard. Clicking an ally's clan leads to UpdateView, which stores
 * that clan's id, and from then on UpdateData and OnClickAttackButton treat the attack as help.
 * UpdateData also runs on the one-second signal, so the button and countdown follow the siege
 * object as it changes. The attack itself is left to two callbacks, which Hide clears.
 */
namespace Morwick;

/// <summary>
/// The siege that the clan fights: the building, the time to its start or end, the attack button, and the damage tables, from which
/// the player may pick an ally's building to attack instead of the own one.
/// </summary>
public sealed class SiegeInfoWindow : ClosableWindow
{
    /// <summary>How the title stands while the countdown shows beside it: against the countdown. Alone, it is centred.</summary>
    private const Align siegeTitleSmallAnchors = Align.End;

    private UiBuildingView buildingInfo = null!;
    private Spinner buildingLoadingGO = null!;
    private Label timeTitleText = null!;
    private Label timerText = null!;
    private Button attackButton = null!;
    private UiTabs rightUiTabs = null!;
    private UiSiegeTableTabContent clansTab = null!;
    private UiSiegeTableTabContent membersTab = null!;
    private UiAllianceAttackTabContent allianceTab = null!;
    private Spinner loadingGO = null!;
    /// <summary>
    /// Set only while the tables are being fetched, so that Hide can abort the call.
    /// </summary>
    private ServerCall<Response.LeaderboardData>? getLeaderboardRequest;

    // The siege whose tables were received last: those of an earlier siege say nothing of this one's total.
    private int leaderboardSiegeId;

    /// <summary>
    /// Dropped by Hide, so it has to be set again for each showing.
    /// </summary>
    public Action? onClickAttackButton { get; set; }

    public Action<int>? onClickAllianceAttackButton { get; set; }

    /// <summary>The siege taken when the window was shown, which the end of the siege can't take away while it is open.</summary>
    public Siege? siege { get; private set; }

    /// <summary>
    /// The clan id of the ally whose building is shown; zero or less means the own building. It
    /// decides how the button is worded and which callback it starts.
    /// </summary>
    public int AllianceAttackId { get; private set; }

    public Label attackButtonText => attackButton.Label;

    /// <summary>
    /// Outlives Hide, so a later showing starts with the last tables received until a new reply
    /// replaces them.
    /// </summary>
    public Response.LeaderboardData? siegeLeaderboardData { get; private set; }

    public override void Show(bool animation)
    {
        base.Show(animation);
        siege = SiegeManager.Siege;
        if (siege is null)
            return;
        allianceTab.siege = siege;
        // The choice of an ally also outlives Hide, so passing 0 drops it here; a siege without a
        // building yet is shown with an empty one.
        UpdateView(siege.Building ?? new Response.Building(), 0);
        UpdateData();
        UpdateLeaderboard();
        StartRoutine(ReceivingLeaderboard());
    }

    public override void Hide(bool animation)
    {
        getLeaderboardRequest?.Abort();
        getLeaderboardRequest = null;
        // The tabs are initialised when the first tables arrive, so a window closed before that
        // has none to hide.
        if (rightUiTabs.IsInit)
            rightUiTabs.Hide();
        (onClickAttackButton, onClickAllianceAttackButton) = (null, null);
        base.Hide(animation);
    }

    public void UpdateView(Response.Building data, int helpingAlliance)
    {
        (buildingInfo.Active, buildingLoadingGO.Active) = (true, false);
        AllianceAttackId = helpingAlliance;
        buildingInfo.Set(data.id);
        UpdateData();
    }

    /// <summary>
    /// The clan's own id becomes AllianceAttackId, and is what the help callback later receives.
    /// </summary>
    public void OnClickClan(Response.Building building, int clanId) => UpdateView(building, clanId);

    public void OnStartReceivingInfo() => (buildingInfo.Active, buildingLoadingGO.Active) = (false, true);

    public void UpdateData()
    {
        if (siege is null)
            return;
        var limit = GameConfig.Instance.siegeAttakLimit;
        var ownCaption = Localization.Format("siege_attack", limit - siege.RemainsAttack, limit);
        // One help attack exists without any skill: a modifier of 2 allows 3, and with 1 left the
        // caption gets 2 used of 3.
        var allowed = DataCenter.Instance.ClanSkillManager.AllianceAttackModifier + 1;
        var allianceCaption = Localization.Format("siege_alliance_attack", allowed - siege.AllianceRemainsAttack, allowed);
        var now = TimeManager.Now;
        var cooldown = (siege.AttackCooldown - now).TotalSeconds;
        switch (siege.Status)
        {
            case E_SiegeStatus.Wait:
                ShowTimer("siege_timer_to_start", siege.StartTime - now);
                SetAttackButtonState(false, ownCaption);
                break;
            // This guarded case has to stand before the plain Start below, which is left with the
            // views where an ally is picked.
            case E_SiegeStatus.Start when AllianceAttackId <= 0:
                // Only own attacks serve the own building: help attacks alone leave it disabled.
                ShowTimer("siege_timer_to_end", siege.EndTime - now);
                if (siege.RemainsAttack <= 0)
                    SetAttackButtonState(false, ownCaption);
                else if (cooldown > 0)
                    SetAttackButtonState(false, cooldown.ToTimeFormat());
                else
                    SetAttackButtonState(true, ownCaption);
                break;
            case E_SiegeStatus.Start:
                ShowTimer("siege_timer_to_end", siege.EndTime - now);
                // The order of checks picks the message: no attack left comes before unavailable
                // help, and that before the cooldown. With 0 help attacks and 2 own ones, the
                // button stays disabled unless IsHelpingAvailable is set; once the cooldown is
                // over it then carries the own caption, since an own attack will be spent.
                if (!siege.HasAttackLeft)
                    SetAttackButtonState(false, allianceCaption);
                else if (siege.AllianceRemainsAttack <= 0 && !siege.IsHelpingAvailable)
                    SetAttackButtonState(false, Localization.Get("siege_alliance_helping_unavailable"));
                else if (cooldown > 0)
                    SetAttackButtonState(false, cooldown.ToTimeFormat());
                else
                    SetAttackButtonState(true, siege.AllianceRemainsAttack > 0 ? allianceCaption : ownCaption);
                break;
            // The end, or any other status: without a countdown the title is centred, which
            // ShowTimer undoes.
            default:
                timeTitleText.Text = Localization.Get("siege_end");
                timeTitleText.TextAlign = Align.Center;
                timerText.Active = false;
                SetAttackButtonState(false, ownCaption);
                break;
        }
    }

    public void SetAttackButtonState(bool state, string buttonText)
    {
        attackButton.Interactable = state;
        attackButton.Label.Text = buttonText;
    }

    public void OnClickAttackButton()
    {
        AudioManager.PlayClick();
        if (siege is null)
            return;
        // Copied because the question below is answered later, when another clan may have been
        // picked: the attack goes to the ally it was asked about. If the window was hidden
        // meanwhile, the callback is null and nothing happens.
        var allyId = AllianceAttackId;
        if (allyId <= 0)
            onClickAttackButton?.Invoke();
        else if (siege.AllianceRemainsAttack > 0)
            onClickAllianceAttackButton?.Invoke(allyId);
        else
            Messages.Ask(Localization.Get("alliance_attack_for_normal"), () => onClickAllianceAttackButton?.Invoke(allyId));
    }

    public void UpdateLeaderboard()
    {
        if (siegeLeaderboardData is not { } data)
        {
            (loadingGO.Active, rightUiTabs.Active) = (true, false);
            return;
        }

        var ownId = ClanManager.Instance.ClanMember?.id ?? 0;
        // The total is written only when the tables belong to the siege on show, because
        // SiegeController's end message adds the new score to it.
        foreach (var clan in data.clans.Where(clan => clan.id == ownId && siege?.Id == leaderboardSiegeId))
            siege?.TotalClanDamage = clan.damage;
        // Hiding the window hid every table: a new showing opens on the first again, as clicking the one last chosen does nothing.
        if (!rightUiTabs.IsInit)
            rightUiTabs.Init();
        else if (!rightUiTabs.ActiveTabContent.Active)
            rightUiTabs.SetActiveTabIndex(rightUiTabs.DefaultActiveTabIndex);
        clansTab.SetData(data, E_SiegeTableType.Clans);
        membersTab.SetData(data, E_SiegeTableType.Members);
        allianceTab.SetData(data);
        (loadingGO.Active, rightUiTabs.Active) = (false, true);
    }

    /// <summary>Sent again at once on 476, without end; other failures leave the tables as they were.</summary>
    public IEnumerator ReceivingLeaderboard()
    {
        // Held in a local, so that the reply is marked with the id of the siege it was asked for
        // even if the property changes meanwhile.
        if (siege is not { } shown)
            yield break;
        getLeaderboardRequest = ServerCall.Of<Response.LeaderboardData>((success, fail) =>
                NetworkController.Instance.ClansMembersSiegeGetLeaderboard(shown.Id, shown.Building?.id ?? 0, success, fail))
            .ResendOn476()
            .Then(data =>
            {
                (siegeLeaderboardData, leaderboardSiegeId) = (data, shown.Id);
                UpdateLeaderboard();
            });
        // Waits for the call to finish; the field is then cleared, so that Hide has no finished
        // call to abort.
        yield return getLeaderboardRequest;
        getLeaderboardRequest = null;
    }

    protected override void Awake()
    {
        base.Awake();
        Listen(TimeManager.onEverySecondUpdate, UpdateData);
        allianceTab.onClanClick = OnClickClan;
        allianceTab.onStartReceivingInfo = OnStartReceivingInfo;
    }

    protected override Element Layout() => new Dialog("siege_info_title", OnClickCloseButton, DialogWidth.Full)
    {
        new Row(Space.Wide)
        {
            new Column(Space.Normal, Align.Center)
            {
                new Element
                {
                    new UiBuildingView().Named("Building").As(out buildingInfo),
                    new Spinner().Named("BuildingLoading").Hidden().As(out buildingLoadingGO),
                }.Tall(600),
                new Row(Space.Normal)
                {
                    new Label(TextStyle.Muted, siegeTitleSmallAnchors).Named("TimeTitle").Grow().As(out timeTitleText),
                    new Label(TextStyle.Value).Named("Timer").Grow().As(out timerText),
                },
                new Button(ButtonStyle.Confirm, OnClickAttackButton).Named("AttackButton").As(out attackButton),
            }.Wide(560),
            new Element
            {
                new UiTabs(
                    (new UiColorTextButton("siege_tab_clans"), new UiSiegeTableTabContent().As(out clansTab)),
                    (new UiColorTextButton("siege_tab_members"), new UiSiegeTableTabContent().As(out membersTab)),
                    (new UiColorTextButton("siege_tab_alliance"), new UiAllianceAttackTabContent().As(out allianceTab)))
                    .Named("Tables").Hidden().As(out rightUiTabs),
                new Spinner().Named("TablesLoading").As(out loadingGO),
            }.Grow().Tall(720),
        },
    };

    private void ShowTimer(string titleKey, TimeSpan left)
    {
        timeTitleText.Text = Localization.Get(titleKey);
        timeTitleText.TextAlign = siegeTitleSmallAnchors;
        timerText.Active = true;
        // A moment already past shows as zero: the status moves on only at a later check, so the
        // difference can be negative for a while.
        timerText.Text = Math.Max(0, left.TotalSeconds).ToTimeFormat();
    }
}
