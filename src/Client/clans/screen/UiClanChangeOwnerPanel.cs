namespace Morwick;

/// <summary>The head of a view in which the owner picks a member from the list, with the way back.</summary>
public abstract class UiClanPickPanel(string titleKey, string hintKey) : UiClanBackPanel
{
    public void Show() => Active = true;

    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Heading, Align.Center).Wrapped().Localized(titleKey),
            new Label(TextStyle.Muted, Align.Center).Wrapped().Localized(hintKey),
            new Spacer(),
            new BackButton(OnClickBackButton).Named("BackButton"),
        },
    }.Padded(Space.Wide + 2);
}

/// <summary>The owner picks who takes the clan over.</summary>
public sealed class UiClanChangeOwnerPanel() : UiClanPickPanel("clan_change_owner_title", "clan_change_owner_hint");

/// <summary>The owner picks the co-owner, or removes the present one.</summary>
public sealed class UiClanChangeCoOwnerPanel() : UiClanPickPanel("clan_set_coowner_title", "clan_set_coowner_hint");
