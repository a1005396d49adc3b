using System.Globalization;
using Morwick.Ads;

namespace Morwick;

/// <summary>What stands in for a platform's paid store: it asks, charges nothing, and has the server book the goods.</summary>
public static class Till
{
    private const string CurrencyCode = "USD";

    public static string Format(float price) => string.Create(CultureInfo.InvariantCulture, $"{price:0.00} {CurrencyCode}");

    /// <param name="onSold">Runs only once the server has the goods on its books.</param>
    public static void Sell(StoreItem item, Action onSold)
    {
        AdsManager.Instance.IsAvailablePauseAds = false;
        var window = WindowManager.GetClosable<TillWindow>();
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            ServerCall.Of<Response.Subscription>((success, fail) => NetworkController.Instance.Purchase(item.productId, success, fail))
                .Busy().ResendOn476().Then(onSold).Send();
        };
        window.Show(item, true);
    }
}
