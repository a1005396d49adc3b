namespace Morwick;

/// <summary>The way into the quests window.</summary>
public sealed class UiQuestButton(Action onClick) : UiFeatureButton("ButtonIcon_Quests", onClick)
{
    public override void SetHighlighted(bool isOn)
    {
        base.SetHighlighted(isOn);
        Badge.Active = isOn;
    }
}
