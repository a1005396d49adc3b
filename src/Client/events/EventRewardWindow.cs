using System.Globalization;

namespace Morwick;

/// <summary>The place that a finished event gave the player and what it earned. Taking it is the only way out.</summary>
public sealed class EventRewardWindow : PrizeWindow
{
    private readonly UiGiftView[] giftViews = [.. Enumerable.Range(0, EventRankBand.MostGifts).Select(_ => new UiGiftView())];
    private Label rankText = null!;

    /// <summary>Gifts beyond the views are still paid by the caller, though not shown.</summary>
    public void Show(int rank, Gift[] eventReward, bool animation)
    {
        Show(animation);
        rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        foreach (var (i, view) in giftViews.Index())
        {
            view.Active = i < eventReward.Length;
            if (view.Active)
                view.Init(eventReward[i]);
        }
    }

    protected override Element Layout() => new Dialog("event_reward_title")
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("event_reward_desc"),
        new Element
        {
            new Shine(260),
            new Image(Art.Icon("EventTrophy")).Sized(IconSize.Large).Floating(Anchor.Center),
            new Label(TextStyle.Huge, Align.Center).Named("Rank").Floating(Anchor.Center, y: 8).As(out rankText),
        }.Tall(220),
        new Well(Space.Wide) { new Row(Space.Loose, Align.Center) { giftViews } },
        new ButtonRow { GetButton() },
    };
}
