namespace Morwick;

/// <summary>Lists the words with the letters held for them.</summary>
public sealed class WordsCollectWindow : ClosableWindow
{
    private Column words = null!;

    public override void Show(bool animation)
    {
        base.Show(animation);
        words.DestroyChildren();
        foreach (var word in DataCenter.Instance.CollectingWordsManager.Words)
            words.Add(new UiWordView(word).Named("Word_" + word.id));
    }

    protected override Element Layout() => new Dialog("words_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("words_collect_description"),
        new Well { new Column(Space.Tight).As(out words) },
    };
}
