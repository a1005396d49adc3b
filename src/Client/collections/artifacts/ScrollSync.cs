namespace Morwick;

/// <summary>Gets one log of artifact changes to the server, or else has the player give them up.</summary>
public sealed class ScrollSync(IReadOnlyList<ScrollChange> scrollsLog)
{
    // Written out once: the list may be emptied meanwhile, and the server knows a repeat by its being the same.
    private readonly string history = WireJson.Write(new ScrollChangeHistory(scrollsLog));

    private readonly bool mayEqualTheLast = scrollsLog.Any(change => change.action_type == E_ScrollChangeType.Sell)
        && scrollsLog.Any(change => change.action_type == E_ScrollChangeType.Buy);

    private bool isSettled;

    private static DataCenter Data => DataCenter.Instance;

    private static NetworkController Network => NetworkController.Instance;

    public IEnumerator SyncScrollsRoutine()
    {
        // A log that buys and sells can be played twice running. An empty one in between shows that the second is no resend.
        if (mayEqualTheLast)
        {
            var empty = WireJson.Write(new ScrollChangeHistory([]));
            yield return ServerCall.Of<Response.UserCurrencies>((success, fail) => Network.SyncScrolls(empty, success, fail))
                .Busy().Silent();
        }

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
        GameController.onScrollsSync.Invoke();
    }
}
