namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Only a development server allows it.</summary>
    public IEnumerator ChangeCurrency(E_CurrencyType type, double value, E_CurrencyChangeType changeType) =>
        ServerCall.Of((success, fail) => NetworkController.Instance.ChangeCurrency(type, value, changeType, success, fail))
            .ResendOn476().RetryOnErrorOk().OnErrorOk(StatusCode.NotEnough, FetchCurrencies);
}
