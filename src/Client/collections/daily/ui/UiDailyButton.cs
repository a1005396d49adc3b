namespace Morwick;

/// <summary>Makes the top button that it is added to pulse and shine for as long as it is unlocked and its badge is due.</summary>
public sealed class UiDailyButton : Component
{
    private readonly Scale scale = Scale.Heartbeat();

    private UiMainInterfaceButton Button => (UiMainInterfaceButton)Parent!;

    public void SetActive(bool value)
    {
        scale.SetEnabled(value);
        Button.Shine.Active = value;
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, FollowBadge);

    protected override void Start() => Button.Add(scale);

    private void FollowBadge() => SetActive(Button.IsLit && NoticeController.CheckStatus(E_NoticeType.Daily));
}
