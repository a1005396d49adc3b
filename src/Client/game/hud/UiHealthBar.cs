namespace Morwick;

/// <summary>A red bar that drops at once, leaving a white chunk that drains after it.</summary>
public sealed class UiHealthBar : Image
{
    private const float Rim = 6;

    // In bars a second. The chunk drains by a share of its own size too, so a big one is gone as soon as a small one.
    private const float RefillSpeed = 9;
    private const float SlowestDrain = 0.08f;
    private const float DrainPerSize = 3.5f;

    private readonly Image chunk;
    private readonly Image fill;

    public UiHealthBar() : base(Theme.BarTrack)
    {
        chunk = Add(new Image(Theme.BarWhite) { FillAmount = 0 }.Margined(Rim));
        fill = Add(new Image(Theme.BarRed) { FillAmount = 0 }.Margined(Rim));
    }

    public float Share { get; set; }

    protected override void LateUpdate()
    {
        fill.FillAmount = Math.Min(Share, fill.FillAmount + RefillSpeed * Time.UnscaledDelta);
        var drain = (SlowestDrain + DrainPerSize * (chunk.FillAmount - fill.FillAmount)) * Time.UnscaledDelta;
        chunk.FillAmount = Math.Max(fill.FillAmount, chunk.FillAmount - drain);
        chunk.Pose.Alpha = chunk.FillAmount > fill.FillAmount ? 1 : 0;
    }
}
