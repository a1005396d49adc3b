namespace Morwick.Rules;

public static partial class Response
{
    public sealed class GiftsBody : Body<GiftsData>;

    /// <summary>The gifts that wait for the player, oldest first.</summary>
    public sealed class GiftsData
    {
        public Gift[] gifts = [];
    }

    /// <summary>A bundle of items, and the <see cref="E_GiftType"/> that says why it was sent.</summary>
    public sealed class Gift
    {
        public int id;
        public int gift_type;
        public ReceivedItem[] received_items = [];
    }
}
