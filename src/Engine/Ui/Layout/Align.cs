namespace Morwick.Engine;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
