namespace Morwick.Engine;

/// <summary>The root of an interface tree: the whole canvas, on one layer.</summary>
public class Canvas : Element
{
    public Canvas(int layer, int order = 0) => (Layer, Order) = (layer, order);
}
