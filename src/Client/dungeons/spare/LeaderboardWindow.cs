namespace Morwick;

/// <summary>
/// The clan dungeon's boards by themselves, fetched afresh at every showing. Players read them on the clan page of the dungeon menu.
/// </summary>
public sealed class LeaderboardWindow : ClosableWindow
{
    private const float BoardHeight = 640;

    private UiTabs uiTabs = null!;
    private Spinner loadingGO = null!;
    private ServerCall<Response.LeaderboardData>? leaderboardRequest;

    /// <summary>The board shown; none while it is being fetched, and after a failed fetch until the next showing.</summary>
    public Response.LeaderboardData? leaderboardData { get; private set; }

    private IEnumerable<UiLeaderboardTabContent> Boards => uiTabs.TabContents.Cast<UiLeaderboardTabContent>();

    public override void Show(bool animation)
    {
        base.Show(animation);
        uiTabs.Init();
        StartRoutine(UpdateLeaderboard());
        UpdateContent();
    }

    public override void Hide(bool animation)
    {
        leaderboardRequest?.Abort();
        leaderboardRequest = null;
        base.Hide(animation);
    }

    /// <summary>The loading mark while no board is held, else the board in every list.</summary>
    public void UpdateContent()
    {
        loadingGO.Active = leaderboardData is null;
        foreach (var board in Boards)
        {
            if (leaderboardData is not null)
                board.UpdateCells(leaderboardData);
            else
                board.Clear(isLoading: true);
        }
    }

    /// <summary>Asks for the board of the clan's current dungeon. A failure shows its error and leaves the loading mark.</summary>
    public IEnumerator UpdateLeaderboard()
    {
        leaderboardData = null;
        leaderboardRequest?.Abort();
        leaderboardRequest = UiClanDungeonTabContent.SendBoardRequest(
            board =>
            {
                (leaderboardData, leaderboardRequest) = (board, null);
                UpdateContent();
            },
            () => leaderboardRequest = null);
        yield break;
    }

    protected override Element Layout() => new Dialog("clan_dungeon_board_title", OnClickCloseButton)
    {
        new Element
        {
            UiClanDungeonTabContent.NewBoards(OnClickMember).As(out uiTabs),
            new Spinner().Named("LoadingMark").As(out loadingGO),
        }.Tall(BoardHeight),
    };

    private static void OnClickMember(int id) => Profiles.OpenBesideChat(id);
}
