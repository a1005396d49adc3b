namespace Morwick;

/// <summary>The crown on the field's edge, there while premium is on offer.</summary>
public sealed class UiPremiumButton(Action onClick) : UiFeatureButton("ButtonIcon_Premium", onClick)
{
    public override void Show()
    {
        base.Show();
        SetPulse(true);
        SetShine(true);
    }
}
