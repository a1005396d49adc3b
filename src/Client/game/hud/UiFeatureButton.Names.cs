namespace Morwick;

public partial class UiFeatureButton
{
    /// <summary>The highlight by the name that the quest and premium chat buttons' design gives it.</summary>
    public void SetActive(bool state) => SetHighlighted(state);
}
