/*
 * Forwards the click on the clan's colour edit button to ClanColorEdit.
 */
namespace Morwick;

public sealed partial class UiClanContent
{
    partial void OnClickEditClanColorButton() => ClanColorEdit.OnClickEditClanColorButton();
}
