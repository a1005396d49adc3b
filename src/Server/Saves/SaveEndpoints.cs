namespace Morwick.Server;

/// <summary>Stores the saved game and hands it back.</summary>
internal sealed class SaveEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Post<SaveFields>("users/setProgress", SetProgress);
        routes.Signed.Get("users/getProgress", GetProgress);
    }

    private static void SetProgress(SignedCall call, SaveFields fields)
    {
        Refusal.Unless(fields.Progress.CheckProgress() && fields.Progress.IsWellFormed(call.Data));

        // Members that were left out are written in full, so the stored text can be several times as long as the one sent.
        Refusal.Unless(fields.Json.Length <= Progress.MaxBytes);
        Refusal.Unless(call.Counter > call.Session.LastSaveCounter, StatusCode.Resend);
        SavedGame.Store(call, fields.Json, isTravelled: false);
        Player.RaiseHighStage(call, fields.Progress.statistic.highestStage);
    }

    private static Response.ProgressProgress GetProgress(SignedCall call)
    {
        var progress = SavedGame.Find(call)?.Read() ?? new Progress();
        call.Ledger.FillIn(progress);
        var travels = call.Owned<TravelDay>().SingleOrDefault();
        progress.lastTimeTravelTime = travels?.LastAt.ToUnixSeconds() ?? 0;
        progress.todayTimeTravelCount = travels?.CountOn(call.Today) ?? 0;
        return new Response.ProgressProgress { progress = progress };
    }

    private sealed record SaveFields([MaxLength(Progress.MaxBytes)] Progress Progress)
    {
        // Written out as the fields are read, before the request takes its turn at the database.
        public string Json { get; } = WireJson.Write(Progress);
    }
}
