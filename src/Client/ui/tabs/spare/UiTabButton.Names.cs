namespace Morwick;

public partial class UiTabButton
{
    /// <summary>The on or off look by the name that the tab group's design gives it.</summary>
    public void SetActive(bool value) => ShowSelected(value);
}
