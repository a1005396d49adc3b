namespace Morwick.Engine;

/// <summary>An element that declares what it is made of.</summary>
public abstract class View : Element
{
    protected View() => Add(Layout());

    /// <summary>
    /// Builds the tree, while the view is being constructed: it may use field initialisers and the parameters of a primary
    /// constructor, but nothing that a constructor's body assigns.
    /// </summary>
    protected abstract Element Layout();
}
