namespace Morwick.Rules;

public static partial class Response
{
    public sealed class UserCurrenciesBody : Body<UserCurrencies>;

    /// <summary>The ledger's figures, which replace the device's. Medals are event points.</summary>
    public sealed class UserCurrencies
    {
        public long crystals;
        public long fragments;
        public int potions;
        public int medals;
        public UserScrolls scrolls = new();
        public Resource[] resources = [];
        public Chest[] chests = [];
    }

    /// <summary>The levels of the normal and the special artifacts, each list complete and in order.</summary>
    public sealed class UserScrolls
    {
        public Scroll[] normal = [];
        public Scroll[] portal = [];
    }

    /// <summary>The level of one artifact.</summary>
    public sealed class Scroll
    {
        public int scroll_type;
        public int scroll_level;
    }

    /// <summary>An amount of one crafting resource.</summary>
    public sealed class Resource
    {
        public int id;
        public int count;
    }

    /// <summary>The owned chests of one type; types count from 1.</summary>
    public sealed class Chest
    {
        public int type;
        public int count;
    }

    /// <summary>An artifact by its level alone.</summary>
    public sealed class Artifact
    {
        public int level;

        public override string ToString() => $"[Artifact] level:{level}";
    }
}
