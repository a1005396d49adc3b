namespace Morwick.Rules;

public static partial class Response
{
    public sealed class SkinInfoBody : Body<SkinInfo>;

    /// <summary>The skin catalogue; both lists are in id order from 0.</summary>
    public sealed class SkinInfo
    {
        public Set[] sets = [];
        public Skin[] skins = [];
    }

    /// <summary>A set, with the bonuses for three, four and five worn pieces.</summary>
    public sealed class Set
    {
        public int id;
        public Effect[] effects = [];
    }

    /// <summary>One skin of the catalogue.</summary>
    public sealed class Skin
    {
        public int id;
        public int skin_type;
        public int set_id;
        public int currency_type;
        public int price;
        public bool is_in_store;
        public Effect effect = new();
        public bool is_craftable;
        public CraftReceipt receipt = new();
    }

    /// <summary>A bonus: a whole amount, or a fraction that is shown as a percentage.</summary>
    public sealed class Effect
    {
        public int effect_type;
        public float effect_value;
        public bool is_integer;
    }

    /// <summary>The resources that crafting a skin uses up.</summary>
    public sealed class CraftReceipt
    {
        public Resource[] resources = [];
    }
}
