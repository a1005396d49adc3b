namespace Morwick;

/// <summary>Stands for the siege that the player's clan has joined: it calls while an attack is ready, and counts down the next.</summary>
public sealed class UiSiegeButton : UiFeatureButton
{
    public UiSiegeButton() : base("ButtonIcon_Siege", () => InterfaceController.Existing?.OnClickSiegeButton())
    {
        loadingGO = Add(new Spinner().Named("Loading").Hidden());
        Caption.Hidden();
    }

    /// <summary>The pulse of the highlight.</summary>
    public Scale scale => Pulse;

    /// <summary>The cooldown's countdown, across its foot.</summary>
    public Label timerText => Caption;

    /// <summary>The shine of the highlight.</summary>
    public Shine shineGO => Glow;

    /// <summary>Shown while the end of the siege is awaited.</summary>
    public Spinner loadingGO { get; }

    /// <summary>What the player presses: the button itself.</summary>
    public Button button => this;

    /// <summary>The siege bound when the button was last shown.</summary>
    public Siege? siege { get; private set; }

    public override void Show()
    {
        base.Show();
        siege = SiegeManager.Siege;
    }

    public void ApplyStatus(E_SiegeStatus status)
    {
        SetShowTimer(false);
        SetShowLoading(false);
        SetHighlighted(false);
        if (status == E_SiegeStatus.End)
            SetShowLoading(true);
        else if (status == E_SiegeStatus.Start && SiegeManager.Siege is { IsJoin: true })
            Show();
        UpdateEverySecond();
    }

    /// <summary>Whether it pulses and shines, calling the player to attack.</summary>
    public bool IsCalling { get; private set; }

    public bool IsLoading => loadingGO.Active;

    public override void SetHighlighted(bool isOn)
    {
        IsCalling = isOn;
        base.SetHighlighted(isOn);
    }

    public void SetShowTimer(bool isShown) => timerText.Active = isShown;

    /// <summary>Clickable exactly while it isn't busy.</summary>
    public void SetShowLoading(bool isShown)
    {
        loadingGO.Active = isShown;
        button.Interactable = !isShown;
    }

    protected override void Awake()
    {
        base.Awake();
        Listen(TimeManager.onEverySecondUpdate, UpdateEverySecond);
    }

    private void UpdateEverySecond()
    {
        if (siege is not { Status: E_SiegeStatus.Start } || !Active)
            return;
        var hasAttack = siege.HasAttackLeft;
        var left = (siege.AttackCooldown - TimeManager.Now).TotalSeconds;
        if (left > 0 && hasAttack)
        {
            timerText.Text = left.ToTimeFormat();
            SetShowTimer(true);
            SetHighlighted(false);
        }
        else
        {
            SetShowTimer(false);
            SetHighlighted(hasAttack);
        }
    }
}
