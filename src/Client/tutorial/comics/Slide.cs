namespace Morwick;

/// <summary>One panel of the comics, with its caption across the foot.</summary>
public sealed class Slide : Image
{
    /// <summary>How far the caption hangs below the picture.</summary>
    public const float CaptionOverhang = 64;
    private const float CaptionHeight = 88;

    private readonly Label message;
    private readonly Animator animator;
    private bool isShow;

    public Slide(int index) : base(Art.Icon("Comics_" + index))
    {
        Name = "Slide_" + index;
        Add(new Image(Art.Icon("SpeechPaper")) { new Label(TextStyle.Name, Align.Center).Colored(Palette.Ink).Wrapped().As(out message) }
            .Named("Caption").Padded(Space.Normal, Space.Tight).Tall(CaptionHeight).Aligned(y: Align.End)
            .Margined(new Edges(0, 0, 0, -CaptionOverhang)));
        animator = Add(new Animator("slide")).On(nameof(OnEndShowAnimation), OnEndShowAnimation);
    }

    public void Show(string text)
    {
        (Active, message.Text, isShow) = (true, text, false);
        animator.Play("ShowAnimation");
    }

    public void Hide() => Active = false;

    /// <summary>Whether it has finished coming in.</summary>
    public bool IsShow() => isShow;

    public void OnEndShowAnimation()
    {
        animator.Stop();
        isShow = true;
    }
}
