namespace Morwick.Engine;

/// <summary>
/// Content that is taller than its box, moved by the wheel, by dragging it, or by its bar. The content lies at "Viewport/Content".
/// It asks for no height of its own: give it one, or let it grow.
/// </summary>
public class ScrollView : Element
{
    private const float BarWidth = 10;
    private const float BarGap = 6;
    private const float ShortestBar = 48;
    private const float WheelStep = 120;

    /// <summary>A fling slows, and a turn of the wheel settles, by a factor e in this time.</summary>
    private const float GlideSeconds = 0.1f;

    private readonly Viewport viewport;
    private readonly Sprite? bar;
    private float position;
    private float target;
    private float speed;
    private bool isHeld;
    private bool isHeldByBar;

    public ScrollView(Element content, Sprite? bar)
    {
        (Content, this.bar, BlocksPointer) = (content.Named("Content"), bar, true);
        viewport = Add(new Viewport(this) { content }.Margined(new Edges(0, 0, BarWidth + BarGap, 0)));
    }

    /// <summary>Raised whenever other content may have come into view.</summary>
    public event Action? Scrolled;

    public Element Content { get; }

    /// <summary>Pixels from the top. Setting it jumps there.</summary>
    public float Position
    {
        get => position;
        set
        {
            Runtime.Current.Stage.Layout();
            MoveTo(target = value);
        }
    }

    public float MaxPosition => Math.Max(0, Content.Box.Height - viewport.Box.Height);

    private float BarLength => Math.Max(ShortestBar, viewport.Box.Height * viewport.Box.Height / Content.Box.Height);

    /// <summary>Scrolls just far enough to show all of a descendant.</summary>
    public void Reveal(Element descendant)
    {
        var (wanted, window) = (descendant.Bounds, viewport.Bounds);
        Position += Math.Min(wanted.Y - window.Y, Math.Max(0, wanted.Bottom - window.Bottom));
    }

    internal void Wheel(float notches) => target -= notches * WheelStep;

    internal void Grab(Vector2 point) => (isHeld, isHeldByBar, target, speed) = (true, point.X >= viewport.Bounds.Right, position, 0);

    internal void Drag(float down)
    {
        var distance = isHeldByBar ? down * MaxPosition / Math.Max(1, viewport.Box.Height - BarLength) : -down;
        speed = float.Lerp(speed, distance / Math.Max(Time.UnscaledDelta, 0.001f), 0.5f);
        MoveTo(target = position + distance);
    }

    internal void Release()
    {
        target += isHeldByBar ? 0 : speed * GlideSeconds * 2;
        isHeld = false;
    }

    protected override Vector2 MeasureContent(float maxWidth) => new(maxWidth, 0);

    protected override void Update()
    {
        target = Math.Clamp(target, 0, MaxPosition);
        if (!isHeld && position != target)
            MoveTo(Math.Abs(target - position) < 1 ? target : float.Lerp(target, position, MathF.Exp(-Time.UnscaledDelta / GlideSeconds)));

        if (!viewport.HasMoved)
            return;
        viewport.HasMoved = false;
        Scrolled?.Invoke();
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (bar is null || MaxPosition <= 0)
            return;
        var top = viewport.Box.Y + (viewport.Box.Height - BarLength) * position / MaxPosition;
        list.Sprite(state, bar, new Rect(viewport.Box.Right + BarGap, top, BarWidth, BarLength));
    }

    private void MoveTo(float wanted)
    {
        position = Math.Clamp(wanted, 0, MaxPosition);
        viewport.PlaceContent();
    }

    private sealed class Viewport : Element
    {
        private readonly ScrollView view;

        public Viewport(ScrollView view) => (this.view, ClipsChildren) = (view, true);

        public bool HasMoved { get; set; }

        public void PlaceContent()
        {
            var before = view.Content.Box;
            var height = view.Content.Measure(Box.Width).Y;
            view.position = Math.Clamp(view.position, 0, Math.Max(0, height - Box.Height));
            view.Content.Place(new Rect(0, -view.position, Box.Width, height));
            HasMoved |= view.Content.Box != before;
        }

        protected override void Arrange(Rect area) => PlaceContent();
    }
}
