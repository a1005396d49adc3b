namespace Morwick;

/// <summary>The red rosette that says how much is off. It hides itself when nothing is.</summary>
public sealed class UiSaleTag : Image
{
    private readonly Label saleText;

    public UiSaleTag(float side = IconSize.Medium) : base(Art.Icon("SaleTag"))
    {
        this.Sized(side);
        saleText = Add(new Label(side > IconSize.Medium ? TextStyle.Outlined : TextStyle.OutlinedSmall, Align.Center));
    }

    public void Show(float saleAmount) => (Active, saleText.Text) = (saleAmount > 0, "-" + saleAmount.ToPercent());
}
