namespace Morwick;

/// <summary>Counts the current offer down on the field's edge. Without a live one it stays hidden.</summary>
public sealed class UiSpecialOfferButton(Action onClick) : UiFeatureButton("ButtonIcon_Offer", onClick)
{
    private int shownSeconds = -1;

    public override void Show()
    {
        base.Show();
        SetShine(true);
        OnTimeUpdate();
    }

    private void OnTimeUpdate()
    {
        // The ticks come a little over a second apart, so now and then one finds the second already shown, and keeps its text.
        if (DataCenter.Instance.StoreItemManager.SpecialOffer is { IsLive: true } offer && (int)offer.SecondsLeft is var seconds)
        {
            if (seconds != shownSeconds)
                (shownSeconds, Caption.Text) = (seconds, seconds.ToTimeFormat());
        }
        else
            Hide();
    }

    protected override void Awake()
    {
        Listen(TimeManager.onEverySecondUpdate, OnTimeUpdate);
    }
}
