namespace Morwick.Engine;

/// <summary>Shows actors inside the interface, such as a figure in a window. Give it a size: it has none of its own.</summary>
/// <param name="frame">The part of the actors' pixels that is fitted into the box, such as a figure's bounds.</param>
public class ActorView(Rect frame) : Element
{
    public ActorView(Figure figure) : this(figure.Bounds)
    {
        figure.Animator.IsRealTime = true;
        Add(figure);
    }

    public Rect Frame { get; set; } = frame;

    protected override DrawState ForChildren(in DrawState own)
    {
        if (Frame.IsEmpty)
            return own;

        var fitted = LocalBox.Inset(Padding).Fit(Frame.Size);
        return own.Moved(fitted.Position).Within(Matrix3x2.CreateScale(fitted.Width / Frame.Width)).Moved(-Frame.Position);
    }
}
