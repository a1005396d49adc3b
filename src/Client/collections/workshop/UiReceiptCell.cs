namespace Morwick;

/// <summary>One line of a recipe: how much of something is held, over how much is needed.</summary>
public sealed class UiReceiptCell(IInventoryItem item, int needed) : View
{
    public bool IsCovered => item.Count >= needed;

    private string Held => IsCovered ? $"{item.Count}" : $"<color={Palette.Shortfall.ToHex()}>{item.Count}</color>";

    protected override Element Layout() => new Card(Space.Tight)
    {
        new Row
        {
            new Image(item.ItemIcon).Sized(IconSize.Small),
            new Label(item.ItemName, TextStyle.Small).Wrapped().Grow(),
            new Label($"{Held}/{needed}", TextStyle.Name).Padded(Space.Tight),
        },
    };
}
