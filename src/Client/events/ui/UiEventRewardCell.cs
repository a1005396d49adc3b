namespace Morwick;

/// <summary>One rank band of the prizes: its places and its gifts, marked when the player's rank falls in it.</summary>
public sealed class UiEventRewardCell : View
{
    private const float LabelWidth = 240;

    private readonly UiGiftView[] giftViews = [.. Enumerable.Range(0, EventRankBand.MostGifts).Select(_ => new UiGiftView(IconSize.Small))];
    private Card card = null!;
    private Label label = null!;

    public EventReward? Band { get; private set; }

    public void Init(EventReward eventReward)
    {
        Band = eventReward;
        foreach (var (i, view) in giftViews.Index())
        {
            view.Active = i < eventReward.gifts.Length;
            if (view.Active)
                view.Init(eventReward.gifts[i]);
        }

        label.Text = Localization.Get("event_rank_" + eventReward.id);
        SetSelect(false);
    }

    public bool IsSelected { get; private set; }

    /// <summary>Where the row lies in its list, which the list scrolls by to bring the player's band into view.</summary>
    public Rect RectTransform => Box;

    public void SetSelect(bool isSelected) => card.IsSelected = IsSelected = isSelected;

    protected override Element Layout() => new Card(Space.Normal)
    {
        new Row(Space.Normal, Align.Center)
        {
            new Label(TextStyle.Name).Wrapped().Named("Places").Wide(LabelWidth).As(out label),
            new Row(Space.Normal, Align.Center) { giftViews }.Grow(),
        },
    }.As(out card);
}
