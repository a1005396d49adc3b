using Morwick.Ads;

namespace Morwick;

/// <summary>
/// The clan page of the dungeon menu: the clan's boss, the rule of the reward, the boards, and the one button that starts an attack,
/// counts down to the next, or offers a video that cuts the wait.
/// </summary>
public sealed class UiClanDungeonTabContent : UiTabContent
{
    private const float PreviewHeight = 560;
    private const float BoardWidth = 600;

    private UiClanDungeonPreview preview = null!;
    private Label currentDamageText = null!;
    private Label descriptionText = null!;
    private IconLabel rewardText0 = null!;
    private UiTabs leaderboardTabs = null!;
    private Spinner loadingMark = null!;
    private Button attackButton = null!;
    private Button cutButton = null!;
    private Label cutCooldownText = null!;
    private ServerCall<Response.LeaderboardData>? leaderboardRequest;

    /// <summary>True while the button starts an attack; false while it offers the cut or is disabled.</summary>
    public bool isAttack { get; private set; }

    /// <summary>The board last received; none while it is being fetched.</summary>
    public Response.LeaderboardData? leaderboardData { get; private set; }

    /// <summary>Brings the menu's chat into view, where a board member's profile leads with its message button.</summary>
    public Action? onShowChat { get; set; }

    public IEnumerable<UiLeaderboardTabContent> Boards => leaderboardTabs.TabContents.Cast<UiLeaderboardTabContent>();

    private static DataCenter Data => DataCenter.Instance;

    public override void Init()
    {
        base.Init();
        descriptionText.Text = Localization.Format("clan_dungeon_description");
        currentDamageText.Active = Data.ArtifactManager.CriticalChanceModifier > 1;
        if (currentDamageText.Active)
        {
            var damage = Data.GetHeroCriticalDamage(E_GameModeType.ClanDungeon);
            currentDamageText.Text = Localization.Format("dungeon_current_damage", damage.ToDecimalDisplay());
        }

        rewardText0.Text = Localization.Format("clan_dungeon_reward_0", GameConfig.Instance.clanDungeonDamageReward);
        preview.ShowOne();
        leaderboardTabs.Init();
        Fetch();
    }

    public override void Show()
    {
        base.Show();
        UpdateButton();

        // Leaving while the board was on its way dropped the request: ask again rather than show the loading mark for ever.
        if (IsInit && leaderboardData is null && leaderboardRequest is null)
            Fetch();
        Redraw();
    }

    public override void Hide()
    {
        base.Hide();
        leaderboardRequest?.Abort();
        leaderboardRequest = null;
    }

    public void OnClickAttackButton()
    {
        AudioManager.PlayClick();
        if (isAttack)
            DungeonMenuController.StartClanDungeon();
        else
            DungeonMenuController.ReduceCooldown();
    }

    /// <summary>Turns the button into the attack, the cut offer or a countdown, by the server's clock.</summary>
    public void UpdateButton()
    {
        var now = TimeManager.Now;
        if (ClanDungeonManager.ClanDungeon is not { } dungeon)
        {
            Disable(null);
            return;
        }

        if (!dungeon.IsStarted)
        {
            Disable(dungeon.StartTime - now);
            return;
        }

        var wait = dungeon.NextAttackTime - now;
        if (dungeon.RemainsAttack > 0 && (dungeon.NextAttackTime < now || Data.IsPremium))
        {
            (isAttack, attackButton.Active, cutButton.Active, attackButton.Interactable) = (true, true, false, true);
            attackButton.Text = Localization.Get("attack");
            return;
        }

        // Only when the click can work: the video must be ready and the hour's videos not used up.
        if (dungeon.RemainsAttack > 0 && RewardedVideo.IsReady && wait.TotalSeconds >= GameConfig.Instance.clanDungeonAttackTimeLimit)
        {
            (isAttack, attackButton.Active, cutButton.Active) = (false, false, true);
            cutCooldownText.Text = wait.TotalSeconds.ToTimeFormat();
            return;
        }

        Disable(wait);
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, UpdateButton);

    // The menu may go while the board is on its way; its answer must not find the page gone.
    protected override void OnDestroy() => leaderboardRequest?.Abort();

    protected override Element Layout() => new Row(Space.Loose)
    {
        new Element
        {
            new Column(Space.Normal)
            {
                new Well(Space.Tight) { new UiClanDungeonPreview().Tall(PreviewHeight).As(out preview) },
                new Label(TextStyle.OutlinedSmall, Align.Center).Wrapped().Named("Description").As(out descriptionText),
                new Well
                {
                    new Column(Space.Tight)
                    {
                        new IconLabel(Art.Icon(E_CurrencyType.EventPoint), TextStyle.Name, Align.Start, IconSize.Small).Named("Reward0").As(out rewardText0),
                        new Label(TextStyle.Small).Wrapped().Localized("clan_dungeon_reward_1").Named("Reward1"),
                        new Label(TextStyle.Muted).Named("CurrentDamage").As(out currentDamageText),
                    },
                },
            }.Aligned(y: Align.Start),
        }.Wide(UiDungeonTabContent.DoorsWidth).Aligned(y: Align.Stretch),
        Board().Grow().Aligned(y: Align.Stretch).Margined(new Edges(0, Space.Tight - UiDungeonMenu.HeadHeight, 0, 0)),
    };

    private Image Board() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Title, Align.Center).Localized("clan_dungeon_board_title"),
            new Element
            {
                NewBoards(OnClickMember).As(out leaderboardTabs),
                new Spinner().Named("LoadingMark").As(out loadingMark),
            }.Grow(),
            new Button(ButtonStyle.Confirm, OnClickAttackButton).Named("ClanAttackButton").As(out attackButton),
            new Button(ButtonStyle.Video, OnClickAttackButton)
            {
                new Column(Space.None, Align.Center)
                {
                    new Label(TextStyle.Outlined, Align.Center).Localized("clan_dungeon_cut_btn"),
                    new Label(TextStyle.OutlinedSmall, Align.Center).Named("CutCooldown").As(out cutCooldownText),
                },
            }.Named("CutButton").Hidden().As(out cutButton),
        },
    }.Wide(BoardWidth).Padded(Space.Wide + 2);

    private void OnClickMember(int id) => Profiles.OpenBesideChat(id, onShowChat);

    /// <param name="wait">None without a dungeon, which the button then names without a countdown.</param>
    private void Disable(TimeSpan? wait)
    {
        (isAttack, attackButton.Active, cutButton.Active, attackButton.Interactable) = (false, true, false, false);
        attackButton.Text = wait is { TotalSeconds: >= 0 } left ? left.TotalSeconds.ToTimeFormat() : Localization.Get("attack");
    }

    /// <summary>The members' and the clans' boards, a page each.</summary>
    public static UiTabs NewBoards(Action<int> onClickMember) => new UiTabs(
            (new UiColorTextButton("clan_dungeon_board_members"),
                new UiLeaderboardTabContent(isMembers: true) { onClickMember = onClickMember }),
            (new UiColorTextButton("clan_dungeon_board_clans"), new UiLeaderboardTabContent(isMembers: false)))
        .Named("Boards");

    /// <summary>Asks for the boards of the clan's current dungeon, none without one; either handler runs as the request ends.</summary>
    public static ServerCall<Response.LeaderboardData>? SendBoardRequest(Action<Response.LeaderboardData> onBoard, Action onFailure) =>
        ClanDungeonManager.ClanDungeon is { } dungeon
            ? ServerCall.Of<Response.LeaderboardData>(
                    (success, fail) => NetworkController.Instance.GetDungeonClanLeaderboard(dungeon.Id, success, fail))
                .Then(onBoard)
                .Catch(_ => onFailure())
                .Send()
            : null;

    private void Fetch()
    {
        leaderboardData = null;
        leaderboardRequest = SendBoardRequest(
            board =>
            {
                (leaderboardData, leaderboardRequest) = (board, null);
                Redraw();
            },
            () => leaderboardRequest = null);
    }

    /// <summary>Without a dungeon there is nothing to wait for: the boards stand empty.</summary>
    private void Redraw()
    {
        loadingMark.Active = leaderboardData is null && ClanDungeonManager.ClanDungeon is not null;
        foreach (var board in Boards)
        {
            if (leaderboardData is not null)
                board.UpdateCells(leaderboardData);
            else
                board.Clear(isLoading: loadingMark.Active);
        }
    }
}
