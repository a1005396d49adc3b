namespace Morwick.Engine;

/// <summary>Where something sits along one axis of the room it is given. What can't stretch is centred.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>The nine places in a box, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>How much of the spare room lies before the thing.</summary>
        public float Share => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
    }
}
