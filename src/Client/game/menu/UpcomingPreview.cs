namespace Morwick;

/// <summary>
/// Under a short list, the pictures of what is still locked beyond its last row, in the order in which it comes, and how much of it
/// there is. A new player sees the road ahead instead of an empty panel.
/// </summary>
public sealed class UpcomingPreview : Element
{
    private const int Columns = 5;
    private const int Shown = 3 * Columns;
    private const float Side = 88;

    private static readonly Color locked = new(0.24f, 0.21f, 0.36f);

    private readonly string captionKey;
    private readonly Func<int, string> iconName;
    private readonly Image[] icons = new Image[Shown];
    private Label caption = null!;
    private int shownFirst = -1;
    private int shownCount = -1;

    /// <param name="captionKey">Says how many are still to come, as its one placeholder.</param>
    /// <param name="iconName">The picture of each, by its index.</param>
    public UpcomingPreview(string captionKey, Func<int, string> iconName)
    {
        (this.captionKey, this.iconName) = (captionKey, iconName);
        for (var i = 0; i < Shown; i++)
            icons[i] = new Image().Sized(Side).Colored(locked).Named("Upcoming_" + i);
        Add(new Card(Space.Normal)
        {
            new Column(Space.Normal, Align.Center)
            {
                new Label(TextStyle.Muted, Align.Center).Wrapped().Named("Caption").As(out caption),
                new Grid(Columns, Space.Tight, Align.Center) { icons },
            },
        });
        this.Named("Upcoming").Hidden();
    }

    /// <summary>From the first index that the list doesn't show to the last. Nothing changes while they stay the same.</summary>
    public void Show(int first, int count)
    {
        if (first == shownFirst && count == shownCount)
            return;

        (shownFirst, shownCount) = (first, count);
        var left = Math.Max(0, count - first);
        Active = left > 0;
        caption.Text = Localization.Format(captionKey, left);
        for (var i = 0; i < Shown; i++)
        {
            icons[i].Active = i < left;
            if (i < left)
                icons[i].Sprite = Art.Icon(iconName(first + i));
        }
    }
}
