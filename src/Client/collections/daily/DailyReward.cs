namespace Morwick;

/// <summary>The gifts for a day of logging in. The id counts the player's days from 1, through all the weeks.</summary>
public sealed record DailyReward(int id, Gift[] gifts)
{
    public bool HasFragments => Array.Exists(gifts, gift => gift.currency == E_CurrencyType.Fragments);
}
