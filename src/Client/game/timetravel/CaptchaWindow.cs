/*
 * Holds its opener's action back until all three pictures stand at rotation 0. Show shuffles them,
 * a click turns one by a Step, and OK either passes on the opener's callback or counts a mistake,
 * which shuffles again and can play a video.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>The puzzle before the day's fourth time travel: turn every picture upright.</summary>
public sealed class CaptchaWindow : ClosableWindow
{
    private const int ImageCount = 3;
    private const int SpriteCount = 8;
    private const int MistakesPerAd = 3;

    private readonly Image[] images = [.. Enumerable.Range(0, ImageCount).Select(_ => new Image().Sized(IconSize.Large))];
    private int tryCount;

    public Action? onClickOkButton { get; set; }

    private static int Step => GameConfig.Instance.captchaRotationAngle;

    public override void Show(bool animation)
    {
        base.Show(animation);
        SetImages();
    }

    public override void Hide(bool animation)
    {
        // The opener therefore has to set the callback again for each Show.
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void SetImages()
    {
        var sprites = Enumerable.Range(0, SpriteCount).ToList();
        foreach (var image in images)
        {
            // Adds to the rotation the picture already has. At a Step of 45, a circle is 8 steps
            // and the bounds are 2 and 6.
            Turn(image, Chance.Between(2, 360 / Step - 2));
            image.Color = Palette.RandomPale();
            image.Pose.Scale = new Vector2(Chance.Range(0.9f, 1.1f));
            var sprite = Chance.Pick(sprites);
            // Keeps the three pictures different from one another.
            sprites.Remove(sprite);
            image.Sprite = Art.Icon("Captcha_" + sprite);
        }
    }

    public bool CheckRotation() => Array.TrueForAll(images, image => image.Pose.Rotation == 0);

    public void OnClickImages(int index) => Turn(images[index], steps: 1);

    public void OnClickOkButton() => Answer(CheckRotation() ? onClickOkButton : CountMistake);

    protected override Element Layout() => new Dialog("captcha_title", OnClickCloseButton)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Localized("msg_captcha"),
        new Row(Space.Wide, Align.Center)
        {
            images.Select((image, i) => new Button(ButtonStyle.Card, () => OnClickImages(i)) { image }
                .Padded(Space.Loose).Named("Picture_" + i)),
        },
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("continue").Named("OkButton") },
    };

    /// <summary>
    /// Wraps at a full circle, so 315 plus 45 gives exactly 0, which CheckRotation compares with;
    /// this needs a Step that divides 360.
    /// </summary>
    private static void Turn(Image image, int steps) => image.Pose.Rotation = (image.Pose.Rotation + steps * Step) % 360;

    private void CountMistake()
    {
        SetImages();
        // Showing or hiding the window does not reset tryCount. Mistakes 3, 6 and 9 play the video
        // if the flag is set; any other outcome sets the flag.
        if (++tryCount % MistakesPerAd == 0 && AdsManager.Instance.IsAvailablePauseAds)
            RewardedVideo.Play("CaptchaRewarded");
        else
            AdsManager.Instance.IsAvailablePauseAds = true;
    }
}
