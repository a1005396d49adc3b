namespace Morwick;

/// <summary>The enemy's name, health and boss timer. Between two enemies only the empty bar stays, so the screen doesn't blink.</summary>
public sealed class UiEnemyInfoView : View
{
    /// <summary>Where the bars hang over the enemy, on the canvas.</summary>
    public const float Left = 1040;
    public const float BarWidth = 520;
    public const float BarTop = 116;
    public const float BarHeight = 52;
    private const string HpKey = "info_hp";

    private Label nameText = null!;
    private Label hpText = null!;
    private UiHealthBar hpBar = null!;
    private UiProgressBar timerBar = null!;
    private double shownHp = -1;
    private string? shownFigures;
    private (string Pattern, string Figures, string Text)? full;
    private float share;

    public bool IsShown => hpText.Active;

    /// <summary>Rounded up, so that a living enemy never reads 0.</summary>
    public static string FormatHp(double hp) => Localization.Format(HpKey, Math.Ceiling(hp).ToDecimalDisplay());

    public void Show() => SetShown(true);

    public void Hide()
    {
        SetShown(false);
        HideTimer();
    }

    public void SetName(string name) => nameText.Text = name;

    public void SetHp(double hp, double totalHp)
    {
        share = (float)(hp / totalHp);
        hpBar.Share = IsShown ? share : 0;
        if (hp == shownHp)
            return;
        shownHp = hp;

        // Health that changes below what is shown keeps its text, and the next enemy of the stage, whole, takes the last one's.
        var rounded = Math.Ceiling(hp);
        if (shownFigures is not null && rounded.IsShownAs(shownFigures))
            return;
        var pattern = Localization.Get(HpKey);
        if (full is { } whole && hp == totalHp && whole.Pattern == pattern && rounded.IsShownAs(whole.Figures))
        {
            (shownFigures, hpText.Text) = (whole.Figures, whole.Text);
            return;
        }

        shownFigures = rounded.ToDecimalDisplay();
        hpText.Text = Localization.Format(HpKey, shownFigures);
        if (hp == totalHp)
            full = (pattern, shownFigures, hpText.Text);
    }

    public void ShowTimer() => timerBar.Active = true;

    public void HideTimer() => timerBar.Active = false;

    public void SetTime(float time, float totalTime) => timerBar.Progress = time / totalTime;

    protected override Element Layout() => new Column(Space.None)
    {
        new Element { new Label(TextStyle.Outlined, Align.Center).Colored(Palette.Name).Hidden().As(out nameText) }.Tall(Space.Loose),
        new UiHealthBar { new Label(TextStyle.Outlined, Align.Center).Hidden().As(out hpText) }.Tall(BarHeight).As(out hpBar),
        new UiProgressBar(Theme.BarAmber, 26).Margined(new Edges(Space.Loose, 4, Space.Loose + Space.Normal, 0)).Hidden().As(out timerBar),
    }.Wide(BarWidth).At(Anchor.TopLeft, Left, BarTop - Space.Loose);

    private void SetShown(bool isShown)
    {
        nameText.Active = hpText.Active = isShown;
        hpBar.Share = isShown ? share : 0;
    }
}
