/*
 * Lays out a heading, a description, a row of tiles and one collect button. A subclass fills the
 * tiles in UpdateContent, reports the heading and the button's state through ShowState, and claims
 * in Collect. Updates come from Init, from the clock each second and from the two collect events,
 * so UpdateContent must be cheap and repeatable.
 */
namespace Morwick;

/// <summary>A page with a row of rewards that are collected one after the other. It follows the clock while it is in view.</summary>
public abstract class UiRewardTrack<TTile>(int tileCount, string descriptionKey) : UiTabContent
    where TTile : UiRewardTile, new()
{
    private Label headingText = null!;
    private Button getButton = null!;
    private Image getButtonGlowGO = null!;

    /// <summary>
    /// Created once, with a fixed number. Subclasses hide the tiles that a shorter list leaves
    /// over.
    /// </summary>
    protected IReadOnlyList<TTile> Tiles { get; } =
        [.. Enumerable.Range(0, tileCount).Select(_ => new TTile().Grow().Aligned(y: Align.Stretch))];

    public override void Init()
    {
        base.Init();
        // Fills the page at once instead of leaving it blank until the next tick.
        UpdateContent();
    }

    protected void ShowState(string heading, bool canCollect)
    {
        headingText.Text = heading;
        getButton.Interactable = getButtonGlowGO.Active = canCollect;
    }

    /// <summary>
    /// Runs on a click, when the button's state may be up to a second old, so a subclass that
    /// depends on the time should check again.
    /// </summary>
    protected abstract void Collect();

    protected override Element Layout() => new Column(Space.Normal)
    {
        new Label(TextStyle.Heading, Align.Center).Colored(Palette.Value).Named("Heading").As(out headingText),
        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized(descriptionKey),
        new Well { new Row(Space.Tight) { Tiles } }.Grow(),
        new Element
        {
            new Image(Theme.Glow).Stretched().Colored(Palette.Good).Sized(560, 180).Floating(Anchor.Center).As(out getButtonGlowGO),
            new ButtonRow
            {
                new Button(ButtonStyle.Confirm, OnClickGetButton).Localized("activity_bonus_collect").Named("GetButton").As(out getButton),
            },
        },
    }.Padded(0, Space.Tight);

    private void OnClickGetButton()
    {
        AudioManager.PlayClick();
        Collect();
    }

    protected override void Awake()
    {
        // The tick also carries the page over midnight, while the two events show a claim without
        // waiting for it.
        Listen(TimeManager.onEverySecondUpdate, UpdateContent);
        Listen(GameController.onDailyActivityCollect, UpdateContent);
        Listen(GameController.onDailyLoginRewardCollect, UpdateContent);
    }
}
