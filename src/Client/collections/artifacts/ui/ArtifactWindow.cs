/*
 * Shows one artifact, with the sale panel for a normal one and a note in its place for a special
 * one. Show fills the elements that Layout creates; the sell button only passes the click on to
 * onClickSellButton, which the caller supplies, so the window itself sells nothing.
 */
namespace Morwick;

/// <summary>One owned artifact, and the terms on which it can be sold.</summary>
public sealed class ArtifactWindow : ClosableWindow
{
    private Portrait icon = null!;
    private Label nameText = null!;
    private Label levelText = null!;
    private Label damageText = null!;
    private Label effectText = null!;
    private Column sellPanelGO = null!;
    private Label sellQuestionText = null!;
    private IconLabel sellPriceText = null!;
    private Button sellButton = null!;
    private Label unableSellText = null!;

    /// <summary>
    /// Lasts for one showing: Hide clears it, so it has to be set again each time the window is
    /// opened.
    /// </summary>
    public Action? onClickSellButton { get; set; }

    public void Show(int artifactId, bool isNormal, bool animation)
    {
        Show(animation);
        var manager = DataCenter.Instance.ArtifactManager;
        // The id is an index into the array that isNormal picks, so the same id names a different
        // artifact in each.
        var artifact = (isNormal ? manager.Artifacts : manager.SpecialArtifacts)[artifactId];
        icon.Set(artifact);
        (nameText.Text, levelText.Text) = (artifact.Name, artifact.LevelText);
        (damageText.Text, effectText.Text) = (artifact.DamageText, artifact.EffectText);
        (sellPanelGO.Active, unableSellText.Active) = (isNormal, !isNormal);
        if (!isNormal)
            return;

        // GameController.SellArtifact works out price and refund by the same two calls, so what is
        // shown here is what a sale books, as long as the owned count and the artifact stay as
        // they are.
        var price = GameConfig.Instance.GetArtifactSellPrice(manager.OwnedNormalArtifactCount);
        sellQuestionText.Text = Localization.Format("artifact_sell_question", manager.GetReturnValue(artifact).ToDecimalDisplay());
        sellButton.Interactable = DataCenter.Instance.Crystals >= price;
        // The flag passed with the price is the button's own state, so the two agree: 50 crystals
        // against a price of 50 count as enough.
        sellPriceText.SetPrice(price.ToDecimalDisplay(), sellButton.Interactable);
    }

    public override void Hide(bool animation)
    {
        onClickSellButton = null;
        base.Hide(animation);
    }

    public void OnClickSellButton() => Answer(onClickSellButton);

    protected override Element Layout() => new Dialog("artifact_title", OnClickCloseButton)
    {
        new Row(Space.Wide)
        {
            new Portrait(IconSize.Large).As(out icon),
            new Column
            {
                new Label(TextStyle.Heading).As(out nameText),
                new Label(TextStyle.Muted).As(out levelText),
                new Label(TextStyle.Value).As(out damageText),
                new Label(TextStyle.Name).Colored(Palette.Good).Wrapped().As(out effectText),
            }.Grow(),
        },
        new Well(Space.Wide)
        {
            new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("special_artifact_sell").As(out unableSellText),
            new Column(Space.Normal)
            {
                new Label(TextStyle.Muted, Align.Center).Wrapped().As(out sellQuestionText),
                new IconLabel(E_CurrencyType.Crystals, TextStyle.Heading).As(out sellPriceText),
                new ButtonRow
                {
                    new Button(ButtonStyle.Danger, OnClickSellButton).Localized("artifact_sell").Named("SellButton").As(out sellButton),
                },
            }.As(out sellPanelGO),
        },
    };
}
