/*
 * Shows the robot beside a framed picture of his gift, with a line of text below. Layout creates
 * the picture, border and label and stores them in the fields that Set fills, so the layout has to
 * be built before Set is called.
 */
namespace Morwick;

/// <summary>The head of the robot's windows: he hovers beside what he has brought, over a line about it.</summary>
internal sealed class RobotOfferView : View
{
    private const float Side = 240;

    private Image rewardImage = null!;
    private Image rewardBorderImage = null!;
    private Label rewardText = null!;

    /// <summary>
    /// The text is looked up by the effect's id: id 3 reads "robot_window_reward_desc_3", so a new
    /// effect needs its own entry.
    /// </summary>
    public void Set(RobotEffect effect, Sprite? picture, bool hasBorder = false)
    {
        (rewardImage.Sprite, rewardBorderImage.Active) = (picture, hasBorder);
        rewardText.Text = Localization.Get("robot_window_reward_desc_" + effect.id);
    }

    protected override Element Layout() => new Column(Space.Wide)
    {
        new Well
        {
            new Row(Space.Loose, Align.Center)
            {
                new ActorView(new Figure(Art.Template(Robot.TAG))).Sized(Side),
                new Element
                {
                    new Shine(Side + Space.Loose),
                    new Image { new Image(Art.Icon("Border_0")).As(out rewardBorderImage) }
                        .Sized(IconSize.Large).At(Anchor.Center).As(out rewardImage),
                }.Sized(Side),
            },
        },
        new Label(TextStyle.Body, Align.Center).Wrapped().As(out rewardText),
    };
}
