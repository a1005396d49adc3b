namespace Morwick;

/// <summary>Counts the current offer down on the field's edge. Without a live one it stays hidden.</summary>
public sealed class UiSpecialOfferButton(Action onClick) : UiFeatureButton("ButtonIcon_Offer", onClick)
{
    public override void Show()
    {
        base.Show();
        SetShine(true);
        OnTimeUpdate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TimeManager.onEverySecondUpdate += OnTimeUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TimeManager.onEverySecondUpdate -= OnTimeUpdate;
    }

    private void OnTimeUpdate()
    {
        if (DataCenter.Instance.StoreItemManager.SpecialOffer is { IsLive: true } offer)
            Caption.Text = offer.SecondsLeft.ToTimeFormat();
        else
            Hide();
    }
}
