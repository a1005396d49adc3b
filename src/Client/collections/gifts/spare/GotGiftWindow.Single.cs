/*
 * Wraps one gift in a collection for the Show that takes several.
 */
namespace Morwick;

public sealed partial class GotGiftWindow
{
    public void Show(Gift gift, bool animation) => Show([gift], animation);
}
