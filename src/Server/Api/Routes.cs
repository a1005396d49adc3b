/*
 * Carries every request of the API from URL to JSON envelope. MapAll puts Answer around the whole
 * pipeline, lets each feature register its endpoints, and adds a fallback for unmatched paths. An
 * API request then passes through the lambda in Map: key check, ReadValues, the endpoint's
 * handler, Reply. SignedRoutes and MapUnsigned both end in Map and differ in what they do before
 * the handler. Failure travels as an exception: a Refusal thrown at any of these steps reaches
 * Answer, which turns it into the same envelope.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Primitives;

namespace Morwick.Server;

/// <summary>Where features map their endpoints. It applies the API key, reads the fields and writes the envelope.</summary>
internal sealed class Routes
{
    /// <summary>
    /// Ends in a slash, so paths are registered without a leading one: "messages/send" becomes
    /// "/api/messages/send".
    /// </summary>
    public const string Prefix = "/api/";

    /// <summary>
    /// Serializes as {}, so that a reply without data still carries an object and not null.
    /// </summary>
    private static readonly object NoData = new();

    // The client cuts a refusal's message out of the raw text, so letters must not be escaped.
    private static readonly JsonSerializerOptions Json = new(WireJson.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Filled by Map alone; what a feature maps on App directly, and the fallback, don't appear
    /// here.
    /// </summary>
    private readonly List<Endpoint> endpoints = [];

    private Routes(WebApplication app, World world)
    {
        App = app;
        World = world;
        Signed = new SignedRoutes(this);
    }

    /// <summary>For what lies outside the API: files and pages.</summary>
    public WebApplication App { get; }

    public World World { get; }

    public SignedRoutes Signed { get; }

    public IReadOnlyList<Endpoint> Endpoints => endpoints;

    public static Routes MapAll(WebApplication app, World world)
    {
        var routes = new Routes(app, world);
        // Must wrap the endpoints, or a Refusal from a handler or the fallback would leave as an
        // unhandled exception.
        app.Use(routes.Answer);
        foreach (var feature in Features())
            feature.Map(routes);
        // The explicit pattern also catches paths that look like file names, which the default
        // fallback pattern leaves out.
        app.MapFallback("{*path}", _ => throw new Refusal(StatusCode.NotFound));
        return routes;
    }

    /// <summary>
    /// Every feature of the server. They are named here rather than looked for, as a search loads every type of the assembly, which the
    /// embedded server's start pays for in memory; a test holds the list to the assembly's features.
    /// </summary>
    public static IFeature[] Features() =>
    [
        new AccountEndpoints(),
        new AdEndpoints(),
        new ChatEndpoints(),
        new ProfileEndpoints(),
        new ClanDungeonEndpoints(),
        new AllianceEndpoints(),
        new ApplicationEndpoints(),
        new ClanEndpoints(),
        new ClanGiftEndpoints(),
        new ClanOwnerEndpoints(),
        new ClanSkills(),
        new TreasuryEndpoints(),
        new ChestEndpoints(),
        new ScrollEndpoints(),
        new SkinEndpoints(),
        new DungeonEndpoints(),
        new EventEndpoints(),
        new BossDropEndpoints(),
        new RevivalEndpoints(),
        new GiftEndpoints(),
        new InviteEndpoints(),
        new CurrencyEndpoints(),
        new QuestEndpoints(),
        new AchievementEndpoints(),
        new DailyEndpoints(),
        new SaveEndpoints(),
        new TimeTravelEndpoints(),
        new BundleFiles(),
        new PlainPages(),
        new ServiceEndpoints(),
        new SiegeEndpoints(),
        new LinkEndpoints(),
        new SignInEndpoints(),
        new OfferEndpoints(),
        new StoreEndpoints(),
        new TillEndpoints(),
        new TutorialEndpoints(),
    ];

    /// <summary>An unsigned GET without fields or a transaction.</summary>
    public void Get(string path, Func<Call, object> handler) => Get<NoFields>(path, (call, _) => handler(call));

    /// <summary>
    /// The handler runs synchronously; its result is wrapped in a finished task so that Map can
    /// await both kinds alike.
    /// </summary>
    public void Get<TFields>(string path, Func<Call, TFields, object> handler) =>
        MapUnsigned<TFields>(HttpMethods.Get, path, changesState: false, (call, fields) => Task.FromResult(handler(call, fields)));

    /// <summary>An unsigned request that opens its own transaction.</summary>
    public void Open<TFields>(string method, string path, Func<Call, TFields, Task<object>> handler) =>
        MapUnsigned(method, path, changesState: true, handler);

    public void Map(Endpoint endpoint, Func<HttpContext, Func<string, StringValues>, Task<object?>> handler)
    {
        endpoints.Add(endpoint);
        App.MapMethods(Prefix + endpoint.Path, [endpoint.Method], async http =>
        {
            // The key is read from the query even for a POST, so a wrong one is refused before the
            // body is read. A missing key compares as empty text.
            Refusal.Unless(Secrets.AreEqual(http.Request.Query["api_key"].ToString(), World.Keys.ApiKey), StatusCode.Forbidden);
            // The handler finishes before the first byte is written, so its failure can still
            // become the whole reply.
            var data = await handler(http, await ReadValues(http.Request));
            await Reply(http, StatusCodes.Status200OK, "OK", data);
        });
    }

    /// <summary>
    /// Gives a lookup by field name: the query for a GET, the form for the rest. An absent name
    /// yields an empty value, which Field.Read turns into the parameter's default or a refusal.
    /// </summary>
    private static async Task<Func<string, StringValues>> ReadValues(HttpRequest request)
    {
        if (HttpMethods.IsGet(request.Method))
            return name => request.Query[name];
        // A missing or different content type counts as a request without fields, not as an error:
        // an endpoint with NoFields still works, one with required fields refuses.
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            return _ => StringValues.Empty;
        try
        {
            // The prefix test above also lets through malformed types that merely begin alike;
            // ReadFormAsync would throw InvalidOperationException on those, which the catch
            // doesn't cover.
            var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
            return name => form[name];
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or NotSupportedException)
        {
            // Blames the request; uncaught, these would be logged and answered as a server error.
            throw new Refusal(StatusCode.InvalidField, "The form is unreadable or too large");
        }
    }

    /// <summary>
    /// The status is sent twice, as the HTTP status and as the envelope's code.
    /// </summary>
    private static async Task Reply(HttpContext http, int status, string message, object? data)
    {
        var body = new Response.Body<object> { code = status, message = message, data = data ?? NoData };
        // Serialized in full before the response is touched, so the length is known and a
        // serialization failure can still be answered by Answer.
        var bytes = JsonSerializer.SerializeToUtf8Bytes(body, Json);
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = bytes.Length;
        http.Response.Headers.CacheControl = "no-store";
        await http.Response.Body.WriteAsync(bytes);
    }

    /// <summary>
    /// Opens no transaction and checks no session. The changesState flag only describes the
    /// endpoint here; it alters nothing in how the request runs.
    /// </summary>
    private void MapUnsigned<TFields>(string method, string path, bool changesState, Func<Call, TFields, Task<object>> handler) => Map(
        new Endpoint(method, path, IsSigned: false, changesState, Fields<TFields>.All),
        async (http, values) => await handler(new Call(http, World), Fields<TFields>.Read(values)));

    private async Task Answer(HttpContext http, RequestDelegate next)
    {
        // Set before the rest runs, since headers are fixed once the body starts. The "R" format
        // labels the time GMT without converting it, so the clock must be UTC.
        http.Response.Headers.Date = World.Now.ToString("R");
        // A Refusal is an expected outcome and isn't logged. Cancellations, and failures after the
        // response has started, pass on to the host, as no new status can be sent by then.
        try
        {
            await next(http);
        }
        catch (Refusal refusal)
        {
            await Reply(http, refusal.Status, refusal.Message, null);
        }
        catch (Exception failure) when (!http.Response.HasStarted && failure is not OperationCanceledException)
        {
            // The path only: the query holds keys.
            World.Options.Log($"{http.Request.Method} {http.Request.Path} failed: {failure}");
            // The message stays empty; the details go to the log only.
            await Reply(http, StatusCode.ServerError, "", null);
        }
    }
}
