/*
 * Fetches the news text when the page is shown without any and keeps it in the label, which
 * doubles as the cache. Show starts the request, UpdateContent switches between spinner and text,
 * and hiding or destroying the page aborts a request.
 */
namespace Morwick;

/// <summary>The server's news, fetched once in a scene.</summary>
public sealed class UiNewsTabContent : UiTabContent
{
    private Label contentText = null!;
    private Element page = null!;
    private Spinner loadingGO = null!;
    private ServerCall<string>? getNewsRequest;

    public override void Show()
    {
        base.Show();
        // An empty label means that no news has arrived, or that the reply was blank once trimmed,
        // so a later showing asks again. The running check prevents a second request beside the
        // first.
        if (contentText.Text == "" && getNewsRequest is not { IsRunning: true })
            QueryGetNews();

        // The base method has already refreshed the page, but before the request began; this
        // second refresh brings up the spinner.
        UpdateContent();
    }

    public override void Hide()
    {
        base.Hide();
        getNewsRequest?.Abort();
    }

    public override void UpdateContent()
    {
        loadingGO.Active = getNewsRequest is { IsRunning: true };
        page.Active = !loadingGO.Active && contentText.Text != "";
    }

    public void QueryGetNews() => getNewsRequest = ServerCall
        .Of<string>((success, fail) => NetworkController.Instance.GetNews(GameSettings.Language, success, fail))
        .Then(news => contentText.Text = news.Trim())
        .Then(UpdateContent)
        .Catch(_ => UpdateContent())
        .Send();

    protected override Element Layout() => new()
    {
        new ScrollList(new Column
        {
            new Card(Space.Wide)
            {
                new Column(Space.Normal)
                {
                    new Image(Resources.Sprite("Logo")),
                    new Label(TextStyle.Muted).Colored(Palette.Text).Wrapped().As(out contentText),
                },
            }.As(out page),
        }),
        new Spinner().As(out loadingGO),
    };

    protected override void OnDestroy() => getNewsRequest?.Abort();
}
