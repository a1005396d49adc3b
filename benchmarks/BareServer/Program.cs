// The baseline of the server benchmark: POST /ID stores the body as row ID, with one prepared statement and one durable commit.
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;

// The parent directory of the database must already exist, as opening creates only the database
// itself.
using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = args[0] }.ToString());
connection.Open();
// In WAL mode, FULL syncs the log at each commit. CREATE TABLE fails where the table exists, so
// args[0] must name a fresh database.
using var setUp = new SqliteCommand(
    "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE Row (Id INTEGER PRIMARY KEY, Body BLOB)", connection);
setUp.ExecuteNonQuery();
using var write = new SqliteCommand("INSERT INTO Row VALUES ($id, $body) ON CONFLICT DO UPDATE SET Body = excluded.Body", connection);
var id = write.Parameters.Add("$id", SqliteType.Integer);
var body = write.Parameters.Add("$body", SqliteType.Blob);
// Requests share the connection, the command and its two parameters, so only one at a time may set
// and execute them. The body is read before the wait, so a slow upload doesn't hold up the others.
using var turn = new SemaphoreSlim(1);

var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
// Port 0 lets the system pick a free port, so the address is known only after the start.
builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
await using var app = builder.Build();
app.Run(async http =>
{
    var bytes = new byte[http.Request.ContentLength!.Value];
    await http.Request.Body.ReadExactlyAsync(bytes);
    await turn.WaitAsync();
    try
    {
        (id.Value, body.Value) = (int.Parse(http.Request.Path.Value.AsSpan(1)), bytes);
        write.ExecuteNonQuery();
    }
    finally
    {
        turn.Release();
    }
});
await app.StartAsync();
Console.WriteLine($"Serving at {app.Urls.First()}/");
await Task.Delay(Timeout.Infinite);
