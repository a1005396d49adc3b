namespace Morwick.Rules;

/// <summary>Where and how the store lists a product.</summary>
public enum E_StoreGroupType
{
    /// <summary>A row of the tab of things for crystals and videos.</summary>
    None = 0,

    /// <summary>Its cell leads to the offer window.</summary>
    SpecialOffer = 1,
    Modificator = 2,
    Rubies = 3,

    /// <summary>In neither list.</summary>
    Special = 4,

    /// <summary>An offer that is bought straight from its cell.</summary>
    SpecialOfferNoInfo = 5,
}
