namespace Morwick;

/// <summary>
/// A buy button whose press brings out a second one beside it, which buys several at once. It stays for a few seconds, and for as
/// long as the pointer rests on the row, so that a second click doesn't find it gone.
/// </summary>
public sealed class UiMultiButton : Element
{
    public const float SHOW_DURATION = 4;

    private const float ButtonWidth = 168;
    private const float ButtonHeight = 78;

    private readonly Button[] buyButtons;
    private Timer? timer;
    private Written<(int Amount, double Price)> bulkText;

    public UiMultiButton()
    {
        Name = "MultiButton";
        this.Sized(ButtonWidth, ButtonHeight);
        buyButtons =
        [
            new Button("", ButtonStyle.Confirm.Compact, OnClickFirstButton).Named("FirstButton"),
            new Button("", ButtonStyle.Amber.Compact, OnClickSecondButton).Named("SecondButton")
                .Sized(ButtonWidth, ButtonHeight).Floating(Anchor.Left, x: -ButtonWidth - Space.Tight).Hidden(),
        ];
        Add(buyButtons);
    }

    public Button SecondButton => buyButtons[1];

    public Action? onClickFirstButton { get; set; }
    public Action? onClickSecondButton { get; set; }

    /// <summary>Setting it directly leaves a second button that is already out where it is.</summary>
    public bool allowMultipleButton { get; set; }

    public void Init() => SetAllowMultipleButton(false);

    public void SetAllowMultipleButton(bool value)
    {
        allowMultipleButton = value;
        if (!value)
            HideSecondButton();
    }

    public void SetText(int index, string text) => buyButtons[index].Text = text;

    public void SetInteractable(int index, bool value) => buyButtons[index].Interactable = value;

    /// <summary>Shows how many levels the second button buys and for how much, or switches it off.</summary>
    public void OfferLevels(int amount, Func<int, double> priceOf)
    {
        SetInteractable(1, amount > 0);
        if (amount > 0)
            SetText(1, bulkText.Of((amount, priceOf(amount)), static offer => WriteBulk(offer.Amount, offer.Price)));
    }

    public void OnClickFirstButton()
    {
        if (allowMultipleButton && timer is not null)
        {
            timer.Restart();
        }
        else if (allowMultipleButton && buyButtons[1].Interactable)
        {
            buyButtons[1].Active = true;
            timer = new Timer(SHOW_DURATION, OnTimeUp);
        }

        onClickFirstButton?.Invoke();
    }

    public void OnClickSecondButton()
    {
        timer?.Restart();
        onClickSecondButton?.Invoke();
    }

    protected override void OnDisable() => HideSecondButton();

    private void OnTimeUp()
    {
        var row = (Element?)Ancestor<UiScrollCell>() ?? this;
        if (row.VisibleBounds.Contains(Input.Pointer))
            timer = new Timer(SHOW_DURATION, OnTimeUp);
        else
            HideSecondButton();
    }

    private static string WriteBulk(int amount, double price) =>
        $"{Localization.Format("robot_window_reward_type_2", amount)}\n{price.ToDecimalDisplay()}";

    private void HideSecondButton()
    {
        buyButtons[1].Active = false;
        timer?.Stop();
        timer = null;
    }
}
