namespace Morwick;

/// <summary>One of a word's rewards, with its weight in the draw.</summary>
public sealed record RewardItem(E_CurrencyType rewardType, int value, float chance)
{
    public bool IsSkin => false;

    public string? GetValueDisplay() => rewardType <= E_CurrencyType.Gold ? new Gift(rewardType, value).GetValueDisplay() : null;
}
