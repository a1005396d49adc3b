/*
 * Draws one row for an artifact and turns its clicks into upgrades or the artifact's window.
 * UpdateCell rewrites the row from the artifact's level and the balance that pays for it:
 * fragments for a normal one, event points for a special one. The upgrade buttons go to
 * GameController, which checks level and balance itself, and the row is then redrawn whatever came
 * of it.
 */
namespace Morwick;

/// <summary>An owned artifact with its upgrade buttons. A click anywhere else on it opens its window.</summary>
public sealed class UiArtifactCell(Artifact artifact) : UiScrollCell
{
    private const float ButtonWidth = 288;
    /// <summary>
    /// Below this GetBulkOffer makes no offer, its first case near levelMax aside. From here up it
    /// offers 10 to 24 as they are, then rounds down to 25, 50 or 100: 9 gives 0, 17 gives 17, 30
    /// gives 25, and 70 gives 50.
    /// </summary>
    private const int FewestInBulk = 10;

    private Label levelText = null!;
    private Label damageText = null!;
    private Label effectText = null!;
    private IconLabel priceText = null!;
    private UiMultiButton uiMultiButton = null!;

    public Artifact Artifact => artifact;

    private bool IsNormal => !artifact.Definition.isSpecial;

    /// <summary>The levels that the second button offers for this many fragments; 0 for no offer.</summary>
    public static int GetBulkOffer(Artifact artifact, long fragments) => artifact.GetArtifactUpgradableLevels(fragments) switch
    {
        var levels when artifact.Level + levels + 1 == artifact.Definition.levelMax => levels + 1,
        >= 100 => 100,
        >= 50 => 50,
        >= 25 => 25,
        >= FewestInBulk and var levels => levels,
        _ => 0,
    };

    public override void UpdateCell()
    {
        base.UpdateCell();
        // UiArtifactList counts the active rows, and calls UpdateCell where Active and the level
        // disagree, so Active must follow the level here.
        Active = artifact.Level > 0;
        if (!Active)
            return;

        (levelText.Text, damageText.Text, effectText.Text) = (artifact.LevelText, artifact.DamageText, artifact.EffectText);
        var canGrow = artifact.Definition.AllowsLevel(artifact.Level + 1);
        var price = artifact.GetUpgradeXLevelPrice(1);
        var isAffordable = price <= (IsNormal ? DataCenter.Instance.Fragments : DataCenter.Instance.EventPoint);
        // At the top level the price is a dash and the flag is true whatever the balance, so a
        // finished artifact isn't marked as one that costs too much.
        priceText.SetPrice(canGrow ? price.ToDecimalDisplay() : "-", isAffordable || !canGrow);
        uiMultiButton.SetText(0, canGrow ? artifact.UpgradeText : Localization.Get("artifact_upgrade_max"));
        uiMultiButton.SetInteractable(0, canGrow && isAffordable);
        // Only normal artifacts rise by several levels at once; UpgradeSpecialArtifact takes one
        // at a time.
        uiMultiButton.SetAllowMultipleButton(canGrow && IsNormal);
        CalculateUpgrableLevels();
    }

    public void OnClickUpgradeButton()
    {
        if (IsNormal)
            GameController.Instance.UpgradeArtifact(artifact.id, 1, isFree: false);
        else
            GameController.Instance.UpgradeSpecialArtifact(artifact.id);
        UpdateCell();
    }

    public void OnClickUpgradeXButton()
    {
        // Worked out afresh from the present balance, so the amount bought may differ from the one
        // last drawn; 0 does nothing.
        if (GetBulkOffer(artifact, DataCenter.Instance.Fragments) is > 0 and var amount)
            GameController.Instance.UpgradeArtifact(artifact.id, amount, isFree: false);
        UpdateCell();
    }

    public void OnClickInfoButton()
    {
        AudioManager.PlayClick();
        InterfaceController.Instance.ShowArtifactWindow(artifact.id, IsNormal);
    }

    protected override Element Layout() => new Button(ButtonStyle.Card, OnClickInfoButton)
    {
        new Row(Space.Normal)
        {
            new Portrait().With(icon => icon.Set(artifact)),
            new Column(4)
            {
                new Label(artifact.Name, TextStyle.Name),
                new Row(Space.Normal)
                {
                    new Label(TextStyle.SmallMuted).As(out levelText),
                    new Label(TextStyle.SmallValue).As(out damageText),
                },
                new Label(TextStyle.Small).Colored(Palette.Good).Wrapped().As(out effectText),
            }.Grow(),
            new Column(4)
            {
                new IconLabel(IsNormal ? E_CurrencyType.Fragments : E_CurrencyType.EventPoint, TextStyle.Name).As(out priceText),
                new UiMultiButton { onClickFirstButton = OnClickUpgradeButton, onClickSecondButton = OnClickUpgradeXButton }
                    .Wide(ButtonWidth).As(out uiMultiButton),
            },
        },
    }.Named("InfoButton");

    private void CalculateUpgrableLevels() =>
        uiMultiButton.OfferLevels(GetBulkOffer(artifact, DataCenter.Instance.Fragments), amount => artifact.GetUpgradeXLevelPrice(amount));
}
