namespace Morwick.Rules;

public static partial class Response
{
    public sealed class SpecialOfferBody : Body<SpecialOffer>;

    public sealed class SubscriptionBody : Body<Subscription>;

    /// <summary>The product on offer, empty for none, and the offer's end in Unix seconds.</summary>
    public sealed class SpecialOffer
    {
        public string? type = "";
        public int end_time;
    }

    /// <summary>When the premium subscription that the till last sold ends, in Unix seconds; 0 if it never sold one.</summary>
    public sealed class Subscription
    {
        public int end_time;
    }
}
