namespace Morwick;

/// <summary>Stands for the current timed event, and calls a player who hasn't joined it.</summary>
public sealed class UiEventButton() : UiFeatureButton("ButtonIcon_Event")
{
    public void ApplyStatus(E_EventStatus status)
    {
        Interactable = status != E_EventStatus.End;
        SetHighlighted(status == E_EventStatus.Start && !DataCenter.Instance.EventManager.CheckIsMember());
    }
}
