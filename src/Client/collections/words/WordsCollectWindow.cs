/*
 * Builds a row for each word on the first showing, and on every showing has the rows read the
 * letters' present counts.
 */
namespace Morwick;

/// <summary>Lists the words with the letters held for them.</summary>
public sealed class WordsCollectWindow : ClosableWindow
{
    private Column words = null!;
    private UiWordView[] uiWordViews = [];

    public override void Show(bool animation)
    {
        base.Show(animation);
        // Rows are added to the column only while there are none; a second Init would list each
        // word twice.
        if (uiWordViews.Length == 0)
            Init();
        UpdateContent();
    }

    protected override Element Layout() => new Dialog("words_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("words_collect_description"),
        new Well { new Column(Space.Tight).As(out words) },
    };

    private void Init() => uiWordViews =
        [.. DataCenter.Instance.CollectingWordsManager.Words.Select(word => words.Add(new UiWordView(word).Named("Word_" + word.id)))];

    private void UpdateContent() => Array.ForEach(uiWordViews, view => view.UpdateViews());
}
