namespace Morwick.Rules;

/// <summary>The list that an artifact belongs to; portal scrolls are the special artifacts.</summary>
public enum E_ScrollType
{
    Normal = 0,
    Portal = 1,
}
