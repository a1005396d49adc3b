namespace Morwick;

/// <summary>The way into the quests window.</summary>
public sealed class UiQuestButton(Action onClick) : UiFeatureButton("ButtonIcon_Quests", onClick)
{
    /// <summary>Whether it calls the player to a reward. That is apart from whether it is shown.</summary>
    public void SetActive(bool state)
    {
        SetPulse(state);
        SetShine(state);
        Badge.Active = state;
    }
}
