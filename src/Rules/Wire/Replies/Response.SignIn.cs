namespace Morwick.Rules;

public static partial class Response
{
    public sealed class SignInBody : Body<SignIn>;

    public sealed class FriendsBody : Body<SocialFriendsData>;

    /// <summary>A signed-in identity: its stable id, and the ticket that proves it.</summary>
    public sealed class SignIn
    {
        public string id = "";
        public string name = "";
        public string ticket = "";
    }

    /// <summary>The friends of the linked identity.</summary>
    public sealed class SocialFriendsData
    {
        public Friend[] friends = [];
    }

    /// <summary>One friend.</summary>
    public sealed class Friend
    {
        public long id;
        public string name = "";
        public string avatar = "";
    }
}
