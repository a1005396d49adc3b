namespace Morwick.Rules;

/// <summary>What an entry of the scroll log did to its artifact.</summary>
public enum E_ScrollChangeType
{
    Buy = 0,
    Upgrade = 1,
    Sell = 2,
}
