/*
 * Recolours icon and text through SetLit, leaving the button's Active unchanged.
 */
namespace Morwick;

public sealed partial class UiMainInterfaceButton
{
    public void SetActive(bool isActive) => SetLit(isActive);
}
