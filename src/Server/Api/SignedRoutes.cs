namespace Morwick.Server;

/// <summary>The requests of a known player: session, signature and counter are checked, and the handler runs in one transaction.</summary>
internal sealed class SignedRoutes(Routes routes)
{
    /// <summary>A read. It runs beside other requests, and fails if it changes anything.</summary>
    public void Get(string path, Func<SignedCall, object> handler) => Get<NoFields>(path, (call, _) => handler(call));

    public void Get<TFields>(string path, Func<SignedCall, TFields, object> handler) =>
        Map(HttpMethods.Get, path, changesState: false, handler);

    /// <summary>A GET that stores something as it answers, such as the day's first roll.</summary>
    public void GetAndChange(string path, Func<SignedCall, object> handler, WriteTurn turn = WriteTurn.Own) =>
        Map<NoFields>(HttpMethods.Get, path, changesState: true, (call, _) => handler(call), turn);

    public void GetAndChange<TFields>(string path, Func<SignedCall, TFields, object> handler) =>
        Map(HttpMethods.Get, path, changesState: true, handler);

    public void Post(string path, Func<SignedCall, object?> handler) => Post<NoFields>(path, (call, _) => handler(call));

    public void Post<TFields>(string path, Func<SignedCall, TFields, object?> handler, WriteTurn turn = WriteTurn.Own) =>
        Map(HttpMethods.Post, path, changesState: true, handler, turn);

    public void Post<TFields>(string path, Action<SignedCall, TFields> handler, WriteTurn turn = WriteTurn.Own) =>
        Map<TFields>(HttpMethods.Post, path, changesState: true, (call, fields) =>
        {
            handler(call, fields);
            return null;
        }, turn);

    // Whatever needs no database is done before the transaction, so that writers wait for each other as briefly as can be.
    private void Map<TFields>(
        string method, string path, bool changesState, Func<SignedCall, TFields, object?> handler, WriteTurn turn = WriteTurn.Own) =>
        routes.Map(new Endpoint(method, path, IsSigned: true, changesState, Fields<TFields>.All), (http, values) =>
        {
            var world = routes.World;
            var signature = Fields<Signature>.Read(values);
            var fields = Fields<TFields>.Read(values);
            var keyHash = Secrets.Hash(signature.SessionKey);
            var isAuthentic = Secrets.AreEqual(signature.Secret, RequestSigning.Sign(signature.Code, world.Keys.NetworkCode));
            if (!changesState)
                return world.Database.ReadAsync(Run);
            Func<GameDb, int>? clan = turn == WriteTurn.Clan ? db => Membership.ClanOf(db, keyHash) : null;
            return world.Database.Write(BitConverter.ToInt32(keyHash), Run, isInRow: turn == WriteTurn.Chat, clan);

            object? Run(GameDb db)
            {
                var session = Session.Find(db, keyHash, whenUnknown: StatusCode.Unauthorized);
                if (changesState)
                    session.TakeTurn(db);
                Refusal.Unless(isAuthentic && (!changesState || session.TryUse(signature.Code)), StatusCode.Resend);
                return handler(new SignedCall(http, world, db, session, signature.Code), fields);
            }
        });

    private sealed record Signature(string SessionKey, string Secret, [Range(1d, Session.MaxCounter)] long Code);
}

/// <summary>Whose writes a write waits for before its transaction begins, besides the caller's own.</summary>
internal enum WriteTurn
{
    Own,

    /// <summary>Every other chat message: the database stores them one after another anyway.</summary>
    Chat,

    /// <summary>Every other such write of the caller's clan, whose rows its members all change at once.</summary>
    Clan,
}
