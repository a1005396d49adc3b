namespace Morwick;

/// <summary>Makes the top button that it is added to pulse and shine for as long as it is unlocked and its badge is due.</summary>
public sealed partial class UiDailyButton : Component
{
    private readonly Scale scale = Scale.Heartbeat();

    private UiMainInterfaceButton Button => (UiMainInterfaceButton)Parent!;

    public void SetHighlighted(bool isOn)
    {
        scale.SetEnabled(isOn);
        Button.Shine.Active = isOn;
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, FollowBadge);

    protected override void Start() => Button.Add(scale);

    private void FollowBadge() => SetHighlighted(Button.IsLit && NoticeController.CheckStatus(E_NoticeType.Daily));
}
