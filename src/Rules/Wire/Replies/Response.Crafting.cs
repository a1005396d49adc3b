namespace Morwick.Rules;

public static partial class Response
{
    public sealed class CraftResponseBody : Body<CraftResponse>;

    /// <summary>What the player has left after a craft. Medals are event points.</summary>
    public sealed class CraftResponse
    {
        public long crystals;
        public int medals;
        public Resource[] resources = [];
    }
}
