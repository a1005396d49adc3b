namespace Morwick;

/// <summary>Opens the premium players' chat. It appears when a premium player is about, and calls until the window has been seen.</summary>
public sealed class UiPremiumChatButton : UiFeatureButton
{
    public UiPremiumChatButton(Action onClick) : base("ButtonIcon_PremiumChat", onClick) => SetActive(true);

    /// <summary>Its looping pulse, which stops with the shine once the window has been seen.</summary>
    public Scale scale => Pulse;
}
