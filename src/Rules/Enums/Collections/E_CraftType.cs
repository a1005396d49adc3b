namespace Morwick.Rules;

/// <summary>What the workshop is asked to make.</summary>
public enum E_CraftType
{
    Skin = 1,
}
