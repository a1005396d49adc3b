namespace Morwick.Rules;

/// <summary>The slot of the hero that a skin dresses.</summary>
public enum E_SkinType
{
    Head = 0,
    Body = 1,
    Weapon = 2,
    Arm = 3,
    Leg = 4,
    Count = 5,
}
