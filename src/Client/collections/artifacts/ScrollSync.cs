namespace Morwick;

/// <summary>Gets one log of artifact changes to the server, or else has the player give them up.</summary>
public sealed class ScrollSync(IReadOnlyList<ScrollChange> scrollsLog)
{
    // Written out once: the list may be emptied meanwhile, and the server knows a repeat by its being the same.
    private readonly string history = WireJson.Write(new ScrollChangeHistory(scrollsLog));

    private bool isSettled;

    private static DataCenter Data => DataCenter.Instance;

    private static NetworkController Network => NetworkController.Instance;

    public IEnumerator SyncScrollsRoutine()
    {
        while (!isSettled)
        {
            int? failure = null;
            yield return ServerCall.Of<Response.UserCurrencies>((success, fail) => Network.SyncScrolls(history, success, fail))
                .Busy().Silent().Catch(code => failure = code).Then(TakeServerState);
            if (failure is not { } code)
                continue;

            yield return ServerCall.Of<Response.UserCurrencies>(Network.GetUserCurrencies).Busy().Then(ledger => Recover(code, ledger));
            yield return Wait.While(() => !isSettled && Messages.IsShown);
        }
    }

    private void Recover(int code, Response.UserCurrencies ledger)
    {
        var wasOnlyTheReplyLost =
            (ledger.crystals, ledger.fragments, ledger.medals) == (Data.BookedCrystals, Data.BookedFragments, Data.BookedEventPoint);
        if (wasOnlyTheReplyLost)
            Settle();
        else if (code == StatusCode.NotEnough)
            Messages.ShowError(code, () => TakeServerState(ledger));
        else
            Messages.Ask(Localization.Get("msg_unable_sync_scrolls"), onOk: () => { }, onCancel: () => TakeServerState(ledger));
    }

    private void TakeServerState(Response.UserCurrencies ledger)
    {
        GameController.ApplyBalances(ledger);
        Settle();
    }

    private void Settle()
    {
        isSettled = true;
        GameController.onScrollsSync?.Invoke();
    }
}
