/*
 * Writes the status to the current event, if any, and passes that event to SetEvent before telling
 * the listeners.
 */
namespace Morwick;

public sealed partial class EventManager
{
    public void SetEventStatus(E_EventStatus status)
    {
        CurrentEvent?.EventStatus = status;
        SetEvent(CurrentEvent);
        onEventStatusChanged?.Invoke(status);
    }
}
