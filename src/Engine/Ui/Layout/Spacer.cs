namespace Morwick.Engine;

/// <summary>Empty room that pushes its neighbours in a row or column apart.</summary>
public sealed class Spacer : Element
{
    public Spacer() => GrowWeight = 1;
}
