namespace Morwick;

/// <summary>Scrolling content in a well, which says so when it has nothing to show. Give it a height, or let it grow.</summary>
public class ScrollList : ScrollView
{
    private readonly Sprite? well = Theme.Well;
    private readonly Label? emptyText;

    /// <param name="content">A column if none is given.</param>
    /// <param name="emptyKey">The text shown while no child of the content is active.</param>
    public ScrollList(Element? content = null, string? emptyKey = null) : base(content ?? new Column(Space.Tight), Theme.ScrollBar)
    {
        Padding = new Edges(10, 10, 6, 10);
        if (emptyKey is not null)
            emptyText = Add(new Label(TextStyle.Muted, Align.Center).Wrapped().Localized(emptyKey).Padded(Space.Wide).Hidden());
    }

    /// <summary>While set, an empty list says nothing: what it will hold is on its way.</summary>
    public bool IsLoading { get; set; }

    /// <summary>What an empty list says from now on, when its meaning depends on the view.</summary>
    public void SayWhenEmpty(string key)
    {
        if (emptyText is not null)
            emptyText.Text = Localization.Get(key);
    }

    protected override void LateUpdate()
    {
        if (emptyText is null)
            return;

        var isEmpty = true;
        for (var i = 0; isEmpty && i < Content.Children.Count; i++)
            isEmpty = !Content.Children[i].Active;
        emptyText.Active = isEmpty && !IsLoading;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (well is not null)
            list.Sprite(state, well, LocalBox);
        base.Draw(list, state);
    }
}
