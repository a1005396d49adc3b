/*
 * Turns the status of the current event into one of the button's looks. ApplyStatus is called by
 * GameController after an event fetch and on a status change, and it clears the previous look
 * before setting the new one. Between those calls only the caption moves, through UpdateTimer on
 * each second's signal.
 */
namespace Morwick;

/// <summary>
/// Stands for the current event: busy while an ended one is settled, counting down for a member, and calling a player who hasn't
/// joined a running one.
/// </summary>
public sealed class UiEventButton : UiFeatureButton
{
    private readonly Spinner loadingMark;

    public UiEventButton(Action onClick) : base("ButtonIcon_Event", onClick)
    {
        loadingMark = Add(new Spinner().Sized(Side * 0.6f).Named("Loading").Hidden());
        Caption.Hidden();
    }

    public void ApplyStatus(E_EventStatus status)
    {
        // Everything is switched off first, so a status without a case below leaves a plain button
        // that can be pressed.
        SetShowTimer(false);
        SetShowLoading(false);
        SetActive(false);
        switch (status)
        {
            case E_EventStatus.End:
                SetShowLoading(true);
                break;
            case E_EventStatus.Start when DataCenter.Instance.EventManager.CurrentEvent is { IsMemeber: true }:
                SetShowTimer(true);
                // Fills the caption at once; otherwise it would show an old text until the next
                // second's signal.
                UpdateTimer();
                break;
            case E_EventStatus.Start:
                SetActive(true);
                break;
        }
    }

    public void SetShowTimer(bool isOn) => Caption.Active = isOn;

    /// <summary>
    /// One flag drives both, so the button takes no press while the spinner shows.
    /// </summary>
    public void SetShowLoading(bool isOn) => (loadingMark.Active, Interactable) = (isOn, !isOn);

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, UpdateTimer);

    private void UpdateTimer()
    {
        // The fraction of a second is cut, so 90.7 seconds left count as 90, and an end time
        // already past gives 0 rather than a negative time.
        if (DataCenter.Instance.EventManager is { CurrentEvent: { } current } events && events.CheckIsMember())
            Caption.Text = Math.Max(0, (int)(current.EndTime - TimeManager.Now).TotalSeconds).ToTimeFormat();
    }
}
