namespace Morwick;

public partial class UiFeatureButton
{
    /// <summary>The highlight by the name that the quest, premium chat and event buttons use: pulse and shine together.</summary>
    public void SetActive(bool state) => SetHighlighted(state);
}
