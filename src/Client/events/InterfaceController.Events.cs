namespace Morwick;

public sealed partial class InterfaceController
{
    public UiEventButton EventButton { get; } = new UiEventButton().Hidden();
}
